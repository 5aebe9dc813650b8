/*
 * Turns a lord's state into the packets that answer a login or the making of a lord. Begin brings
 * him up to date, copies him into one Mansion and queues the pushes; the caller then writes the
 * reply with WriteLoginReply or WriteCreationReply, which draws on that same Mansion.
 * PushDailyRecords needs no snapshot and can be called alone. The order of the writes is the
 * packet's format, so it must stay in step with the client's parsers.
 */
using System.Globalization;
using Korvun.LocalServer.Achievements;
using Korvun.LocalServer.Ads;
using Korvun.LocalServer.Campaign;
using Korvun.LocalServer.Catalogues;
using Korvun.LocalServer.Challenges;
using Korvun.LocalServer.Corps;
using Korvun.LocalServer.LordSkills;
using Korvun.LocalServer.Mail;
using Korvun.LocalServer.Raids;
using Korvun.LocalServer.SignIn;
using Korvun.LocalServer.Stoves;
using Korvun.LocalServer.Tasks;

namespace Korvun.LocalServer.Accounts;

/// <summary>The lord's whole state as a login sends it: nine pushes, then the ack.</summary>
internal sealed class Snapshot
{
    private readonly Request _request;
    private readonly LordContext _context;
    private readonly Mansion _mansion;

    private Snapshot(Request request, LordContext context) =>
        (_request, _context, _mansion) = (request, context, ToMansion(context));

    /// <summary>Brings the lord up to date and queues the pushes, in the order that the client's parsers need.</summary>
    public static Snapshot Begin(Request request, LordContext context)
    {
        // Both calls must come before the Mansion is built: it copies the lord's numbers, so gold
        // that he gained later, say, would be missing from it.
        context.StartDayIfNew();
        context.Tell(feature => feature.OnLogin(context));
        // Clears what is queued for this session so far, including anything from the two calls
        // above, since the snapshot sends the state anew. A push that must survive goes through
        // PushAfterReply, as the device token does in LogIn.
        request.Transaction.DropQueuedFor(request.Session);

        var snapshot = new Snapshot(request, context);
        CatalogueFeature.PushAll(request);
        request.Push(MsgId.GET_MANSION_BASE, snapshot.WriteBase);
        request.Push(MsgId.GET_MANSION_EQUIP, push => Mansion.ReadEquipData(snapshot._mansion, push));
        request.Push(MsgId.GET_MANSION_HERO2, snapshot.WriteCharacters);
        // The records come from the lord's context, but the pushes go out on the request, whose
        // session is logged in only at commit.
        PushDailyRecords(context, to: request);
        // This is the corps in DayBossCorps, while the replies send the one in Corps; the two are
        // separate fields.
        request.Push(
            MsgId.SAVE_CORPS_DAY_BOSS,
            push => CorpsData.Read(context.CorpsRecord(context.Lord.DayBossCorps), push)
        );
        return snapshot;
    }

    /// <summary>The tasks, the sign-in and the achievements, which a new day replaces too.</summary>
    public static void PushDailyRecords(LordContext context, LordContext to)
    {
        to.Push(MsgId.UPDATE_TASK_LIST, push => push.WriteList(context.TaskRecords(), TaskData.Read));
        to.Push(
            MsgId.UPDATE_COMMUNICATION_DATA,
            push =>
            {
                SignInData.Read(context.SignInRecord(), push);
                AchievementInfo.Read(context.AchievementsRecord(), push);
            }
        );
    }

    public void WriteLoginReply()
    {
        var reply = _request.Reply;
        reply.Write((ushort)0); // Generals heal by themselves, at no price.
        WriteRefined(reply);
        Mansion.Read(_mansion, reply, _context.Now);
        reply.Write(_context.Lord.TutorialPhase);
        reply.WriteOptional(_context.TakeRaidLedger(), PvPSystemInfo.Read);
        CorpsData.Read(_context.CorpsRecord(_context.Lord.Corps), reply);
        reply.WritePairs([.. _context.AdSettings(), .. _context.BossSettings()]);
        reply.WritePairs(_context.TowerRanking());
    }

    /// <summary>
    /// Not a login reply cut short: here the corps comes before the tutorial phase, there after it,
    /// so the two cannot simply share their writes.
    /// </summary>
    public void WriteCreationReply()
    {
        var reply = _request.Reply;
        Mansion.Read(_mansion, reply, _context.Now);
        CorpsData.Read(_context.CorpsRecord(_context.Lord.Corps), reply);
        reply.Write(_context.Lord.TutorialPhase);
    }

    private void WriteBase(TqBuffer push)
    {
        Mansion.ReadBaseData(_mansion, push);
        _context.WriteLevelRow(push, _context.Lord.Level);
    }

    private void WriteCharacters(TqBuffer push)
    {
        WriteRefined(push);
        Mansion.ReadCharacterData(_mansion, push);
    }

    /// <summary>
    /// The login reply and the characters push both carry this block, with the lord's name in
    /// front, so a change here alters both.
    /// </summary>
    private void WriteRefined(TqBuffer packet)
    {
        packet.Write(_context.Lord.Name);
        _context.WriteRefined(packet);
    }

    private static Mansion ToMansion(LordContext context)
    {
        // Mind the names below: money takes the wallet's Gold, while gold takes its Gems. The
        // level and its limits come from LevelRow, and the letters are reversed, so the last in
        // lord.Letters goes out first.
        var (lord, row) = (context.Lord, context.LevelRow());
        var mansion = new Mansion
        {
            cid = lord.Id.ToString(CultureInfo.InvariantCulture),
            name = lord.Name,
            lv = row.Level,
            exp = (uint)lord.Exp,
            expMax = row.LordExp,
            heroCount = row.Generals,
            mmCount = row.Girls,
            money = lord.Wallet.Gold,
            gold = lord.Wallet.Gems,
            expPill = lord.Wallet.Stones,
            heroToken = lord.Wallet.Tokens,
            heroPoint = lord.Wallet.Points,
            developRes = lord.Wallet.DevelopRes,
            FriendsList = [.. lord.Friends],
            EmailList = [.. lord.Letters.Select(Mailbox.ToRecord).Reverse()],
            SkillList = context.LordSkillRecords(),
            curHostSkill = lord.LordSkillInUse,
            CurVipInfo = context.VipRecord(),
            actionData = context.StaminaRecord(),
            Statistics = context.StatisticsRecord(),
            PillDevice = context.StoveRecord(),
            pveStageInfo = context.CampaignRecord(),
        };
        AddPossessions(context, mansion);
        return mansion;
    }

    /// <summary>
    /// The Mansion has its own words for what the lord owns: items go in as equipment, fragments as
    /// synthesis items, and girls as servants.
    /// </summary>
    private static void AddPossessions(LordContext context, Mansion mansion)
    {
        var lord = context.Lord;
        foreach (var (name, count) in lord.Items)
            mansion.AddEquip(name, count);
        foreach (var (name, count) in lord.Fragments)
            mansion.AddSynthesisItem(name, (uint)count);
        foreach (var (name, count) in lord.Souls)
            mansion.AddHeroSoul(name, (uint)count);
        foreach (var general in lord.Generals.Values)
            mansion.AddHero(context.ToRecord(general));
        foreach (var girl in lord.Girls)
            mansion.AddServant(context.ToRecord(girl));
        mansion.SetFormation(lord.Formation);
        // Holds one name at most, and is an empty list when the lord has no companion.
        mansion.SetMMFormation(context.Companion() is { } companion ? [companion.Name] : []);
    }
}
