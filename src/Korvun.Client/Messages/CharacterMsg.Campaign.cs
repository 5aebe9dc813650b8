namespace Korvun.Client.Messages;

// The grades of a chapter's levels, when the server chooses to tell them.
public sealed partial class CharacterMsg
{
    [Handles(MsgId.GET_PVE_MAP_MARK)]
    internal static void OnParseGetPvEMapMark(TqNwkPacket push)
    {
        var (chapter, elite) = (push.ReadUInt8(), push.ReadBool());
        for (var left = push.ReadCount8(); left > 0; left--)
        {
            var level = push.ReadUInt8();
            Lord.pveStageInfo.AddFightMarkInfo(chapter, elite, new(level, push.ReadEnum<FightReport.FIGHT_MARK>()));
        }
    }
}
