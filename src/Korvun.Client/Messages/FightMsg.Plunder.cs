using Korvun.Client.Battle;
using Korvun.Client.Screens.Campaign;

namespace Korvun.Client.Messages;

// Plundering another lord's mines.
public sealed partial class FightMsg
{
    public void SubmitPlunderGetMine(bool free) => Request(MsgId.PLUNDER_GET_MINE2, free);

    public void SubmitPlunderMineStart(byte mineIndex, string formation) =>
        Request(MsgId.PLUNDER_MINE_START, mineIndex, formation);

    public void SubmitPlunderMineOver(bool isWin, byte mineIndex, string formation) =>
        Request(MsgId.PLUNDER_MINE_OVER, isWin, mineIndex, formation);

    [Handles(MsgId.PLUNDER_GET_MINE2)]
    internal static void OnParsePlunderGetMine(TqNwkPacket reply)
    {
        var victim = UIPlunderMgr.sPlunderName = reply.ReadString();
        if (victim == "")
        {
            UIPlunderMgr.Instance?.ShowMine([]);
            return;
        }

        UIPlunderMgr.sPlunderLv = reply.ReadUInt8();
        UIPlunderMgr.sPlunderDate = reply.ReadElapsed();
        ReadPlunderProgress(reply);
        var mines = reply.ReadList<MineData?>(MineData.Write);
        reply.ApplyRandomAttTable(victim);
        UIMineMgr.InstCharacters.Clear();
        for (var left = reply.ReadCount32(minEntrySize: sizeof(int)); left > 0; left--)
        {
            var general = InstCharacter.Write(reply, victim);
            UIMineMgr.InstCharacters[general.name] = general;
        }
        UIMineMgr.mCurMineData = null;
        UIPlunderMgr.Instance?.ShowMine(mines);
    }

    [Handles(MsgId.PLUNDER_MINE_START)]
    internal static void OnParsePlunderMineStart(TqNwkPacket reply)
    {
        var (guards, reward) = (reply.ReadString(), reply.ReadString());
        ReadPlunderProgress(reply);
        if (guards == "")
        {
            CommunicationMsg.Instance().AddReward(reward, showUI: true);
            return;
        }

        var mine = new MineData();
        mine.ParserDefendFormation(guards);
        var victim = new CorpsRank
        {
            Name = UIPlunderMgr.sPlunderName,
            Lv = UIPlunderMgr.sPlunderLv,
            Corps = MineGuards.CorpsOf(mine, UIMineMgr.InstCharacters),
        };
        if (UIPlunderMgr.Instance?.sCurPlunderCorps is { } attackers)
            CorpsRaceMgr.Instance().Init([UICorpsRank.SideOf(attackers), victim], CorpsRaceMgr.RACE_TYPE.PLUNDER);
    }

    [Handles(MsgId.PLUNDER_MINE_OVER)]
    internal static void OnParsePlunderMineOver(TqNwkPacket reply, TqNwkPacket request)
    {
        UIPlunderMgr.sPlunderMines = reply.ReadString();
        if (request.ReadBool())
            CommunicationMsg.Instance().AddReward(reply.ReadString(), showUI: true);
    }

    private static void ReadPlunderProgress(TqNwkPacket reply)
    {
        UIPlunderMgr.sPlunderHeros = reply.ReadString();
        UIPlunderMgr.sPlunderMines = reply.ReadString();
    }
}
