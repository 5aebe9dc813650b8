/*
 * Reads the generals with their weapons and skills, derives one soul from each, and reads the
 * bonds between them. Souls and bonds both draw on the Generals table. Chapters name souls in
 * turn, so a soul is built without its finding place, which the reader fills in later through
 * WhereToFind.
 */
using Korvun.LocalServer.Data.Reading;
using Korvun.Model;
using static Korvun.Model.BaseCharacter;
using static Korvun.Model.BaseItem;

namespace Korvun.LocalServer.Data;

// Generals with their weapons, souls and bonds.
public sealed partial class GameData
{
    private const string GeneralsFile = "generals.yaml";
    private const int SoulCounts = 4;

    private static readonly string[] Factions = ["魏", "蜀", "吴"];
    private static readonly WEAPON_TYPE[] WeaponKinds = [WEAPON_TYPE.长兵, WEAPON_TYPE.短兵, WEAPON_TYPE.法器];

    public IReadOnlyDictionary<string, BaseCharacter> Generals =>
        field ??= CharacterTable(GeneralsFile, ReadGeneral, Rescued, "刘备", "大乔", "小乔", "貂蝉");

    /// <summary>One soul per general, by the soul's name.</summary>
    public IReadOnlyDictionary<string, HeroSoul> Souls => field ??= ReadSouls();

    public IReadOnlyDictionary<string, BaseItem> Bonds =>
        field ??= Table(_reader.Open("bonds.yaml"), ReadBond, bond => bond.name);

    private BaseCharacter ReadGeneral(DataNode entry, DataNode common)
    {
        // This goes first: the steps below need the description, the stars for the weapon's grade,
        // and the attributes for the skills' values.
        var general = ReadFighter(
            entry,
            common,
            CHAR_TYPE.将领,
            [ATK_TYPE.近战, ATK_TYPE.远程, ATK_TYPE.中程, ATK_TYPE.群攻]
        );
        general.professionType = entry["profession"].Choice<PROFESSION_TYPE>();
        if (entry.Optional("faction") is { } faction)
            general.description = $"【{faction.OneOf(Factions)}】{general.description}";
        general.weapon = ReadWeapon(entry["weapon"], general.starNum);
        general.defaultEquip = general.weapon.name;
        ReadSkillSlots(entry["skills"], general, Skills, min: SkillSlotCount);
        // The unlock levels go on the general's own copies, so the shared Skills table is
        // unchanged. A slot is null if its skill was not found, and the assignment is then
        // skipped.
        general.skills[1]?.unlockLv = Rates.SecondSkillLevel;
        general.skills[2]?.unlockLv = Rates.ThirdSkillLevel;
        return general;
    }

    /// <summary>
    /// The weapon has no grade in the data but takes its general's stars: four stars make a weapon
    /// of grade 4.
    /// </summary>
    private BaseItem ReadWeapon(DataNode entry, byte grade)
    {
        var weapon = NewItem<BaseItem>(entry, ITEM_TYPE.装备);
        weapon.description = entry["text"].Text();
        weapon.weaponType = entry["kind"].Choice(WeaponKinds);
        weapon.qualityGrade = grade;
        weapon.attributeParams = ReadBonus(entry["bonus"]);
        return weapon;
    }

    private OrderedDictionary<string, HeroSoul> ReadSouls()
    {
        var byStars = _reader.Open(GeneralsFile)["souls"];
        // The cost row is chosen by stars, so a general of three stars uses row "3", and each star
        // count in use needs a row.
        return ByName(
            Generals.Values.Select(general => ReadSoul(byStars[$"{general.starNum}"], general)),
            soul => soul.name
        );
    }

    private HeroSoul ReadSoul(DataNode row, BaseCharacter general)
    {
        // The client doubles the last count in 16 bits.
        var counts = row["counts"]
            .List(count => count.Number<ushort>(1, (ushort)short.MaxValue), SoulCounts, SoulCounts);
        var name = general.name + SoulSuffix;
        // ElementAtOrDefault gives 0 for a count that is missing, so a list that is too short does
        // not throw here.
        var soul = new HeroSoul
        {
            key = name,
            name = name,
            description = $"集齐可以请出{general.name}，或提升其品质。",
            totalCount1 = counts.ElementAtOrDefault(0),
            totalCount2 = counts.ElementAtOrDefault(1),
            totalCount3 = counts.ElementAtOrDefault(2),
            totalCount4 = counts.ElementAtOrDefault(3),
            absorbExp = row["lordSkillExp"].Number<uint>(1),
        };
        // The chapters name souls, so they are read after them.
        _reader.Later(() => soul.dropMap = WhereToFind(name));
        // The soul is handed out with dropMap still unset; the deferred step sets it on this same
        // object.
        return soul;
    }

    /// <summary>
    /// Elite levels come first, and the sort is stable, so the earliest chapter and level wins
    /// within each group. A soul that drops in normal 1-2 and elite 2-3 is placed at 精英2-3; one
    /// that drops nowhere gets 招募.
    /// </summary>
    private string WhereToFind(string item)
    {
        var places =
            from chapter in Chapters
            from level in chapter.Levels
            from mode in (LevelMode?[])[level.Elite, level.Normal]
            where mode is not null && mode.Stage.Drops.Any(drop => drop.Item == item)
            orderby mode.Stage.IsElite descending
            select $"{(mode.Stage.IsElite ? "精英" : "")}{chapter.Number}-{level.Number} {level.Name}";
        return places.FirstOrDefault() ?? "招募";
    }

    private BaseItem ReadBond(DataNode entry)
    {
        var name = TemplateName(entry["name"]);
        // A bond joins at least two generals and no more than a party holds. The same list also
        // makes up the description, separated by commas.
        var generals = entry["generals"].List(general => general.NameIn(Generals, "general"), 2, BaseStage.PartySize);
        return new BaseItem
        {
            key = name,
            name = name,
            icon = entry.Needs(ArtKind.Sprite, "羁绊"),
            itemType = ITEM_TYPE.羁绊,
            description = string.Join(',', generals),
            FetterHeroNames = generals,
            attributeParams = ReadBonus(entry["bonus"]),
        };
    }
}
