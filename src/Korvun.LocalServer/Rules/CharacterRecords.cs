/*
 * Builds a fresh InstCharacter from a save on each call, so nothing here is cached and the save
 * stays unchanged. Both ToRecord overloads start from NewRecord, which clones the template and
 * fills the skill slots, and Owned makes the entry for each skill, weapon or piece of gear. A
 * general then gets his progress, weapon and gear, and finally Grow works out his attributes and
 * strength. A girl skips that last step. TotalStrength and the slot writers go through the same
 * conversion.
 */
using static Korvun.Model.BaseCharacter;

namespace Korvun.LocalServer.Rules;

/// <summary>Turns saved generals and girls into the records that travel. The records share the data's templates.</summary>
internal static class CharacterRecords
{
    public static InstCharacter ToRecord(this LordContext context, GeneralSave general)
    {
        // The lookup throws for a name without a template; AddGeneral admits only names that this
        // table holds.
        var template = context.Data.Generals[general.Name];
        var record = NewRecord(context, template, general.Name, general.SkillLevels);
        record.Lv = (byte)general.Level;
        record.Exp = (ulong)general.Exp;
        record.ExpMax = context.ExpNeeded(general);
        record.qualityGrade = (byte)general.Grade;
        record.depLv = (byte)general.Evolution;
        record.depExp = (uint)general.EvolutionExp;
        record.depExpMax = context.EvolutionNeeded(general);
        // The price is that of the next level: a weapon at level 1 is asked for with 2.
        record.instWeapon = Owned(
            template.weapon,
            general.WeaponLevel,
            BaseItem.GetWeaponLvUpMoney(general.WeaponLevel + 1)
        );
        // An empty slot, or a piece whose name is not among the wearables, is passed over and
        // leaves its place in instEquips untouched. A new piece at level 0 is priced for level 1.
        foreach (var (slot, piece) in general.Gear.Index())
        {
            if (piece is not null && context.Data.Wearables.TryGetValue(piece.Name, out var item))
                record.instEquips[slot] = Owned(
                    item,
                    piece.Level,
                    BaseItem.GetEquipLvUpMoney(piece.Level + 1, item.useLv)
                );
        }
        // Must follow the assignments of Lv and qualityGrade, because Grow reads both from the
        // record and not from the save.
        Grow(record, template, general);
        return record;
    }

    public static InstCharacter ToRecord(this LordContext context, GirlSave girl)
    {
        // The template is found by girl.Template, while the record carries girl.Name, which has a
        // "0" appended.
        var record = NewRecord(context, context.Data.Girls[girl.Template], girl.Name, skillLevels: [1, 1, 1]);
        record.byName = girl.Nickname;
        record.Lv = (byte)girl.Level;
        record.Exp = (ulong)girl.Exp;
        record.ExpMax = context.ExpNeeded(girl);
        return record;
    }

    public static long TotalStrength(this LordContext context) =>
        context.Lord.Generals.Values.Sum(general => (long)context.ToRecord(general).strength);

    /// <summary>Writes the three formation slots with which a battle starts.</summary>
    public static void WriteParty(this LordContext context, TqBuffer packet) =>
        context.WriteSlots(packet, context.Lord.Formation.Take(BaseStage.PartySize));

    /// <summary>Writes a presence byte for each name, and the general if the lord has one of that name.</summary>
    public static void WriteSlots(this LordContext context, TqBuffer packet, IEnumerable<string> names)
    {
        foreach (var general in names.Select(context.Lord.Generals.GetValueOrDefault))
            packet.WriteOptional(general is null ? null : context.ToRecord(general), InstCharacter.Read);
    }

    /// <summary>Writes the table of the lord's refined attributes.</summary>
    public static void WriteRefined(this LordContext context, TqBuffer packet) =>
        packet.WritePairs(
            context
                .Lord.Generals.Values.Where(general => general.Refined.Count > 0)
                .Select(general => (general.Name, general.RefinedText))
        );

    private static InstCharacter NewRecord(LordContext context, BaseCharacter template, string name, int[] skillLevels)
    {
        // Grow assigns into bsc.Attributes while it still reads the template, so the record needs
        // a clone of its own.
        var record = new InstCharacter
        {
            bsc = template.Clone(),
            name = name,
            charName = context.Lord.Name,
        };
        // Skill slots match by position, so the template needs an entry, possibly null, for each
        // level passed in.
        foreach (var (slot, level) in skillLevels.Index())
            record.instItems[slot] = Owned(template.skills[slot], level, BaseItem.GetSkillLvUpMoney(level));
        return record;
    }

    /// <summary>
    /// A null template yields null, which leaves that slot empty.
    /// </summary>
    private static InstItem? Owned(BaseItem? template, int level, ulong nextPrice) =>
        template is null
            ? null
            : new()
            {
                Item = template,
                Lv = (byte)level,
                ExpMax = nextPrice,
            };

    private static void Grow(InstCharacter record, BaseCharacter template, GeneralSave general)
    {
        foreach (var type in AttributeTypes)
        {
            // Growth is computed from the template's values, then the current value is set to the
            // maximum, so the general starts full.
            record.bsc.Attributes[(int)type] = InstCharacter.GetAttributeGrowth(
                type,
                record.Lv,
                record.qualityGrade,
                template
            );
            record.SetCurValue(type, record.GetMaxValue(type, flag: "", general.Refined));
        }
        // Rated after the loop, once each type has its growth and current value.
        record.strength = record.RateStrength(general.Refined);
    }
}
