/*
 * Sends the requests for the lord's skills, mansion level rows, task rewards and tutorial phase,
 * and applies their replies. Where a reply leaves out what was asked for, the handler reads it
 * back from the request, in the order in which the Submit method wrote it.
 */
using Korvun.Client.Screens.Lobby;

namespace Korvun.Client.Messages;

// The smaller parts of the lord's state: his skills, level rows, task rewards and tutorial phase.
public sealed partial class CharacterMsg
{
    public void SubmitUpdateMansionSkill(string hostSkill, string soulName, uint count) =>
        Request(MsgId.UPDATE_MANSION_SKILL, hostSkill, soulName, count);

    public void SubmitSelectMansionSkill(string name) => Request(MsgId.SELECT_MANSION_SKILL, name);

    public void SubmitGetMansionUpdateData() => Request(MsgId.GET_MANSION_UPDATE_DATA);

    public void SubmitGetTaskReward(StatisticsData.INFO_TYPE type) => Request(MsgId.GET_TASK_REWARD, (uint)type);

    /// <summary>Records the phase at which a kind of tutorial resumes; -1 once it is finished.</summary>
    public void SubmitGetPrimerPhase(uint type, int phase) => Request(MsgId.GET_PRIMER_PHASE, type, phase);

    [Handles(MsgId.UPDATE_MANSION_SKILL)]
    internal static void OnParseUpdateMansionSkill(TqNwkPacket reply, TqNwkPacket request)
    {
        var (hostSkill, soulName, count) = (request.ReadString(), request.ReadString(), request.ReadUInt32());
        // The count is unsigned, so the subtraction is capped to keep it from wrapping: 5 spent
        // out of 3 held leaves 0.
        if (Lord.GetHeroSoul(soulName) is { } souls)
            souls.count -= Math.Min(count, souls.count);

        // This item only carries the new level and experience; they are copied into the skill that
        // the lord already holds.
        var fed = InstItem.Write(reply);
        if (Lord.GetHostSkill(hostSkill) is not { } skill)
            return;

        skill.LvUp(fed.Lv, BaseItem.ITEM_TYPE.主公技, BaseItem.HostSkillList.GetValueOrDefault(hostSkill));
        (skill.Exp, skill.ExpMax) = (fed.Exp, fed.ExpMax);
    }

    [Handles(MsgId.SELECT_MANSION_SKILL)]
    internal static void OnParseSelectMansionSkill(TqNwkPacket reply) => Lord.curHostSkill = reply.ReadString();

    [Handles(MsgId.GET_MANSION_UPDATE_DATA)]
    internal static void OnParseGetMansionUpdateData(TqNwkPacket reply)
    {
        UIMansionUpdate.sCompleteGold = reply.ReadUInt16();
        UIMansionUpdate.CurLvData = Mansion.UpdateData.Write(reply);
        // A reply without a next row leaves the current row in both places, so the two compare as
        // equal.
        UIMansionUpdate.UpdateLvData = reply.ReadOptional(Mansion.UpdateData.Write) ?? UIMansionUpdate.CurLvData;
    }

    [Handles(MsgId.GET_TASK_REWARD)]
    internal static void OnParseGetTaskReward(TqNwkPacket reply, TqNwkPacket request)
    {
        // The reward block comes before the optional next task in the reply, so it must be
        // consumed first.
        reply.ApplyRewardBlock();
        UITaskList.Instance?.OnCompleteTask(
            request.ReadEnum<StatisticsData.INFO_TYPE>(),
            reply.ReadOptional(TaskData.Write)
        );
    }

    // The reply changes nothing, but only a handler takes the wait overlay down.
    [Handles(MsgId.GET_PRIMER_PHASE)]
    internal static void OnParseGetPrimerPhase() { }
}
