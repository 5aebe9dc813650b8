/*
 * Sends the requests that strengthen generals and writes the server's results into the lord's
 * generals, souls and balances. Replies mostly carry absolute values, which overwrite the local
 * ones instead of being added to them. Where a reply does not name the general, his name is read
 * from the request. Changes that affect attributes end in Relevel or the skill's own LvUp, and
 * open screens are told afterwards.
 */
using Korvun.Client.Screens.Heroes;

namespace Korvun.Client.Messages;

// Making generals stronger: souls, evolution, stones and skills.
public sealed partial class CharacterMsg
{
    public void SubmitGenericHero(string soulName) => Request(MsgId.GENERIC_HERO, soulName);

    public void SubmitEatSoul(string soulName, uint count) => Request(MsgId.EAT_SOUL, soulName, count);

    public void SubmitHeroDevelop(string heroName, int devResCount, IReadOnlyList<(string Name, int Count)> equips) =>
        Request(
            MsgId.HERO_DEVELOP,
            body =>
            {
                body.Write(heroName);
                body.Write(devResCount);
                // The number of pairs travels as one byte; with more than 255 entries the checked
                // cast throws instead of wrapping round to a small count.
                body.Write(checked((byte)equips.Count));
                foreach (var (name, count) in equips)
                {
                    body.Write(name);
                    body.Write(count);
                }
            }
        );

    public void SubmitHeroEatPill(string heroName, uint pill) => Request(MsgId.HERO_EAT_PILL, heroName, pill);

    public void SubmitHeroEatPillFast(string heroName) => Request(MsgId.HERO_EAT_PILL_FAST, heroName);

    /// <param name="skillIndex">From 1.</param>
    public void SubmitSkillLvUp(string heroName, byte skillIndex) => Request(MsgId.SKILL_LV_UP, heroName, skillIndex);

    /// <summary>Asks for as many levels as the lord can pay for.</summary>
    public void SubmitSkillLvUp2(string heroName, byte skillIndex) => Request(MsgId.SKILL_LV_UP2, heroName, skillIndex);

    public void SubmitRenameServant(string srcName, string newName) => Request(MsgId.RENAME_SERVANT, srcName, newName);

    [Handles(MsgId.GENERIC_HERO)]
    internal static void OnParseGenericHero(TqNwkPacket reply)
    {
        var (soulName, soulsLeft, grade) = (reply.ReadString(), reply.ReadUInt32(), reply.ReadUInt8());
        // These two values are read only to reach the balances behind them.
        _ = (reply.ReadUInt32(), reply.ReadUInt32());
        (Lord.money, Lord.expPill) = (reply.ReadUInt64(), reply.ReadUInt64());
        Lord.GetHeroSoul(soulName)?.count = soulsLeft;

        // With grade 1 a whole new general follows in the packet. Any other grade raises the
        // general whose soul was used, and nothing more is read.
        if (grade == 1)
        {
            var composed = InstCharacter.Write(reply, Lord.name);
            Lord.AddHero(composed);
            UIHeroSoul.PlayGenericChar(composed);
            UINpcHouse.CurNpc = composed;
        }
        else if (Lord.GetHero(CardText.GeneralOfSoul(soulName)) is { } general)
        {
            general.qualityGrade = grade;
            Relevel(general);
            UIHeroSoul.PlayQualityUp(soulName);
            UINpcHouse.Instance?.ShowQualityUpInfo(general);
        }
    }

    [Handles(MsgId.EAT_SOUL)]
    internal static void OnParseEatSoul(TqNwkPacket reply)
    {
        var (soulName, soulsLeft, life) = (reply.ReadString(), reply.ReadUInt32(), reply.ReadInt32());
        // Life is overwritten with the server's total; a general the lord does not have is
        // skipped, while the soul count is still updated.
        Lord.GetHero(CardText.GeneralOfSoul(soulName))?.Life = life;
        Lord.GetHeroSoul(soulName)?.count = soulsLeft;
    }

    [Handles(MsgId.HERO_DEVELOP)]
    internal static void OnParseHeroDevelop(TqNwkPacket reply, TqNwkPacket request)
    {
        var general = Lord.GetHero(request.ReadString());
        // The reply holds the remaining developRes only if the request spent some. With a
        // devResCount of 0, the first number in the reply is already the one skipped below.
        if (request.ReadInt32() > 0)
            Lord.developRes = reply.ReadInt32();
        _ = reply.ReadInt32();

        // Taken before the new values overwrite depLv, so that a rise can be told from mere
        // experience.
        var levelBefore = general?.depLv;
        if (general != null)
        {
            (general.depExp, general.depLv, general.depExpMax) = (
                reply.ReadUInt32(),
                reply.ReadUInt8(),
                reply.ReadUInt32()
            );
            Relevel(general);
        }

        UIHeroDevelop.Instance?.DevelopSuccess();
        // If the general is missing, both sides are null and the comparison is false, so no level
        // effect is shown.
        if (general?.depLv > levelBefore)
            UIHeroDevelop.Instance?.ShowFxDevelopUp();
    }

    [Handles(MsgId.HERO_EAT_PILL)]
    [Handles(MsgId.HERO_EAT_PILL_FAST)]
    internal static void OnParseHeroEatPill(TqNwkPacket reply, TqNwkPacket request)
    {
        (Lord.expPill, var exp, var level) = (reply.ReadUInt64(), reply.ReadUInt64(), reply.ReadUInt8());
        // The pill balance has been stored by now, even if the general is unknown.
        if (Lord.GetHero(request.ReadString()) is not { } general)
            return;

        // Relevel reads general.Lv, so the new level is stored first. Without a new level only the
        // experience changes.
        if (level != general.Lv)
        {
            general.Lv = level;
            Relevel(general);
        }
        general.Exp = exp;
    }

    [Handles(MsgId.SKILL_LV_UP)]
    [Handles(MsgId.SKILL_LV_UP2)]
    internal static void OnParseSkillLvUp(TqNwkPacket reply, TqNwkPacket request)
    {
        // Skills count from 1 in the request and from 0 here: skill 1 is slot 0. A 0 would become
        // -1, for which ElementAtOrDefault finds nothing.
        var (general, slot) = (Lord.GetHero(request.ReadString()), request.ReadUInt8() - 1);
        (_, Lord.money, var level) = (reply.ReadUInt32(), reply.ReadUInt64(), reply.ReadUInt8());
        if (general?.instItems.ElementAtOrDefault(slot) is { } skill)
        {
            // The slot also indexes bsc.skills, which must therefore reach at least as far as the
            // skill found in instItems.
            skill.LvUp(level, BaseItem.ITEM_TYPE.技能, general.bsc.skills[slot]);
            skill.Skill?.InitEffectValue(general, level);
        }
        UINpcHouse.Instance?.Skills.ShowFxSkill();
    }

    [Handles(MsgId.RENAME_SERVANT, EvenOnFailure = true)]
    internal static void OnParseRenameServant(TqNwkPacket reply)
    {
        // This handler also runs on a refusal, when no names are read and the rename screen is
        // only reset.
        if (reply.GetPacketResult() != 0)
        {
            UIRename.Reset();
            return;
        }

        var (name, nickname) = (reply.ReadString(), reply.ReadString());
        Lord.GetServant(name)?.byName = nickname;
        UIRename.Rename();
    }
}
