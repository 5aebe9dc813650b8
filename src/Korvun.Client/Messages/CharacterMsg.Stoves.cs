/*
 * Collects the stove's pills and upgrades the stove. The update request fills the pair sCurDev and
 * sUpdateDev, and each completed upgrade moves that pair one step on, together with the lord's
 * money and his own device.
 */
using Korvun.Client.Screens.Heroes;

namespace Korvun.Client.Messages;

// Collecting from the stove and upgrading it.
public sealed partial class CharacterMsg
{
    public void SubmitCollectPill() => Request(MsgId.COLLECT_PILL);

    /// <summary>Asks for the stove and the one that it can be upgraded to.</summary>
    public void SubmitUpdateStove() => Request(MsgId.UPDATE_STOVE);

    public void SubmitUpdateStoveComplete() => Request(MsgId.UPDATE_STOVE_COMPLETE);

    [Handles(MsgId.COLLECT_PILL)]
    internal static void OnParseCollectPill(TqNwkPacket reply)
    {
        var gained = reply.ReadUInt32();
        // This is the new balance, so it replaces the old one; gained is only passed on to the
        // GetCrystal callback.
        Lord.expPill = reply.ReadUInt64();
        (Lord.PillDevice.curCount, Lord.PillDevice.lastTime) = (0, WallClock.Now);
        Date.Instance.GetCrystal?.Invoke(gained);
    }

    [Handles(MsgId.UPDATE_STOVE)]
    internal static void OnParseUpdateStove(TqNwkPacket reply)
    {
        UIUpdateStove.sCurDev = HouseDevice.Write(reply);
        UIUpdateStove.sUpdateDev = reply.ReadOptional(HouseDevice.Write);
    }

    [Handles(MsgId.UPDATE_STOVE_COMPLETE)]
    internal static void OnParseUpdateStoveComplete(TqNwkPacket reply)
    {
        Lord.money = reply.ReadUInt64();
        Lord.PillDevice = HouseDevice.Write(reply);
        // The former target becomes the current stove, so this has to run before the next line
        // overwrites sUpdateDev.
        UIUpdateStove.sCurDev = UIUpdateStove.sUpdateDev;
        UIUpdateStove.sUpdateDev = reply.ReadOptional(HouseDevice.Write);
        GameDate.Instance.InitGameObjWithZ(StoveArt.LevelUp, GameDate.ResType.特效);
    }
}
