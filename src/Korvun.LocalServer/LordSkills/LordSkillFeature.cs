/*
 * Lets a lord choose which of his skills is in use and raise them with souls. Both handlers go
 * through ReadOpenSkill, which refuses a skill his level has not opened. Progress lives in
 * LordSkills, where an entry first appears when a skill is fed.
 */
namespace Korvun.LocalServer.LordSkills;

/// <summary>The skills of the lord himself, which he raises by feeding them souls.</summary>
internal sealed class LordSkillFeature : Feature
{
    public override void Register(Routes routes)
    {
        routes.On(MsgId.SELECT_MANSION_SKILL, Choose);
        routes.On(MsgId.UPDATE_MANSION_SKILL, Feed);
    }

    public override void OnLordCreated(LordContext context) =>
        context.Lord.LordSkillInUse = context.Data.Start.LordSkill;

    private static void Choose(Request request)
    {
        request.Lord.LordSkillInUse = ReadOpenSkill(request).name;
        request.Reply.Write(request.Lord.LordSkillInUse);
    }

    private static void Feed(Request request)
    {
        var (lord, skill) = (request.Lord, ReadOpenSkill(request));
        var soul = request.Data.Souls.GetValueOrDefault(request.Body.ReadString()) ?? throw Refuse(DATA_ERROR);
        var count = request.Body.ReadUInt32();
        // A skill without an entry starts at level 1 with no experience, and is stored only once
        // the checks have passed.
        var save = lord.LordSkills.GetValueOrDefault(skill.name) ?? new();
        Require(count > 0, DATA_ERROR);
        Require(save.Level < lord.Level, SKILL_LV_IS_MAX, "主公技等级不能超过主公等级!");
        lord.Souls.Take(soul.name, count);

        // Fed returns a new record, so it must be stored back. Three souls of 40 give a fresh
        // skill 120: 50 pay for level 2, and the other 70 fall short of the 100 needed next.
        lord.LordSkills[skill.name] = save.Fed((long)soul.absorbExp * count, maxLevel: lord.Level);
        InstItem.Read(request.ToRecord(skill), request.Reply);
    }

    private static BaseEquip ReadOpenSkill(Request request)
    {
        var skill = request.Data.LordSkills.GetValueOrDefault(request.Body.ReadString()) ?? throw Refuse(DATA_ERROR);
        request.RequireLevel(Math.Max((int)skill.useLv, OpeningLevels.LordSkills));
        return skill;
    }
}
