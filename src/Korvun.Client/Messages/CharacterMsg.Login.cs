/*
 * Creates accounts, logs in and loads the lord's state from the server. A made account leads
 * straight on to the mansion request; its reply either fills the lord through ReadLogin and enters
 * the lobby, hands over to BtnJoinGM when there is no character yet, or disconnects. Creating a
 * mansion fills the lord in a similar way, and separate pushes can replace the base data, gear or
 * generals. Packets are read strictly in sequence, so the order of the reads must not change.
 */
using Korvun.Client.Screens.Campaign;
using Korvun.Client.Screens.Lobby;

namespace Korvun.Client.Messages;

// Opening and keeping a login, and the lord's snapshot.
public sealed partial class CharacterMsg
{
    /// <summary>
    /// Dots are dropped and the digits run together, so 1.2.3 would give 123. Anything else in the
    /// version makes int.Parse throw.
    /// </summary>
    private static int VersionNumber => int.Parse(Init.Version.Replace(".", ""));

    public void SubmitCreateAccount(Credentials account) => Request(MsgId.CREATE_ACCOUNT, account.WriteTo);

    public void SubmitGetMansion(Model.DeviceInfo device, Credentials account) =>
        Request(
            MsgId.GET_MANSION3,
            new Field(body => Model.DeviceInfo.Read(device, body)),
            new Field(account.WriteTo),
            UIServerList.DeviceToken
        );

    public void SubmitCheckReconnect(Credentials account) =>
        Message(MsgId.CHECK_RECONNECT, new Field(account.WriteTo), UIServerList.uid, UIServerList.DeviceToken);

    public void SubmitGetRandomName(bool isMale) => Request(MsgId.GET_RANDOM_NAME, isMale);

    public void SubmitCreateMansion(string mansionName) => Request(MsgId.CREATE_MANSION5, mansionName, VersionNumber);

    public void SubmiteSendVerion() => Message(MsgId.CLIENT_VERSION, VersionNumber, (byte)0);

    public void SubmiteGetFlag() => Message(MsgId.GETFLAG);

    public void SubmiteSendPing() => Message(MsgId.PING);

    public void SubmitLeaveMansion() => Message(MsgId.LEAVE_MANSION);

    public void SubmiteGetRandomAttList() => Request(MsgId.ATT_XILIAN_LIST);

    [Handles(MsgId.CREATE_ACCOUNT, EvenOnFailure = true)]
    internal static void OnParseCreateAccount(TqNwkPacket reply)
    {
        // A refusal, such as one that asks to wait, has shown its own text.
        var isAnswered = reply.GetPacketResult() == 0;
        // The status is read only from a successful reply; on a failure Refused takes its place,
        // so the code below has one value to test.
        var status = isAnswered ? reply.ReadInt32() : AccountAnswer.Refused;
        if (status == AccountAnswer.Made)
        {
            UIServerList.SubmitGetMansion();
            return;
        }

        if (isAnswered)
            UIShowMsgError.ShowErrorInfo(status == AccountAnswer.Taken ? "账号已存在" : "创建账号失败");
        // Reached by each outcome except a made account: the connection is dropped and the next
        // one counts as the first again.
        NetworkDispatcher.Instance.DisconnectGameServer();
        NetworkDispatcher.Instance.firstConnect = true;
    }

    [Handles(MsgId.GET_MANSION3, EvenOnFailure = true)]
    internal static void OnParseGetMansion(TqNwkPacket reply)
    {
        // Only result 0 is followed by a snapshot, so the other cases read nothing from the reply.
        switch (reply.GetPacketResult())
        {
            case 0:
                // The lord must be filled before the lobby opens.
                ReadLogin(reply);
                BtnCreateCharacter.EnterLobby();
                break;
            case (uint)MSG_ERROR.NOT_CREATE_CHAR:
                BtnJoinGM.JoinGame();
                break;
            default:
                NetworkDispatcher.Instance.DisconnectGameServer();
                break;
        }
    }

    [Handles(MsgId.CREATE_MANSION5)]
    internal static void OnParseCreateMansion(TqNwkPacket reply)
    {
        Mansion.Write(Lord, reply);
        // Here the corps precedes the tutorial phases, while in a login it comes after them. The
        // two sequences are not interchangeable.
        ReadCorps(reply);
        ReadTutorialPhases(reply);
        Tutorial.PrimerPhaseFile.Current.Delete(); // It can only be that of an earlier lord of this name.
        BtnCreateCharacter.EnterLobby();
    }

    [Handles(MsgId.GET_MANSION_BASE)]
    internal static void OnParseGetMansionBase(TqNwkPacket push)
    {
        Mansion.Main = Mansion.WriteBaseData(push);
        GiftPlan.GiftPlanList.Clear(); // They may be another lord's.
        // Reset runs before CurLvData is set, so the data read from this push is what remains.
        UIMansionUpdate.Reset();
        UIMansionUpdate.CurLvData = Mansion.UpdateData.Write(push);
    }

    [Handles(MsgId.GET_MANSION_EQUIP)]
    internal static void OnParseGetMansionEquip(TqNwkPacket push) => Mansion.WriteEquipData(Lord, push);

    [Handles(MsgId.GET_MANSION_HERO2)]
    internal static void OnParseGetMansionHero(TqNwkPacket push)
    {
        // The argument is evaluated first, so the owner's name is taken off the packet before the
        // table behind it.
        push.ApplyRandomAttTable(owner: push.ReadString());
        Mansion.WriteCharacterData(Lord, push);
    }

    [Handles(MsgId.ATT_XILIAN_LIST)]
    internal static void OnParseGetRandomAttList(TqNwkPacket reply)
    {
        // The table applies to the lord himself. Each of his generals is then recomputed, since
        // any of them may have new attributes.
        reply.ApplyRandomAttTable(Lord.name);
        foreach (var general in Lord.HeroNpces.Values)
            Relevel(general);
    }

    [Handles(MsgId.GET_RANDOM_NAME)]
    internal static void OnParseGetRandomName(TqNwkPacket reply) => BtnCreateCharacter.RandomName = reply.ReadString();

    [Handles(MsgId.UPDATE_USER_INFO)]
    internal static void OnParseUpdateUserInfo(TqNwkPacket push)
    {
        // One ID serves as both user name and uid; it is kept with the token through Preferences.
        UIServerList.userName = UIServerList.uid = push.ReadString();
        UIServerList.token = push.ReadString();
        Preferences.KeepDeviceToken(UIServerList.uid, UIServerList.token);
    }

    [Handles(MsgId.GETFLAG, EvenOnFailure = true)]
    internal static void OnParseGetFlag(TqNwkPacket push) => Mansion.FlagString = push.ReadString();

    /// <summary>The server may echo these; there is nothing in them.</summary>
    [Handles(MsgId.PING), Handles(MsgId.LEAVE_MANSION)]
    internal static void OnParseEcho() { }

    private static void ReadLogin(TqNwkPacket reply)
    {
        PurchasetMsg.Instance().CureGold = reply.ReadUInt16();
        // The refined attributes are applied before Mansion.Write, the same order as in the push
        // of the generals.
        reply.ApplyRandomAttTable(owner: reply.ReadString());
        Mansion.Write(Lord, reply);
        ReadTutorialPhases(reply);
        // If the optional block is absent, the previous PvP record stays.
        Lord.pvpSystemInfo = reply.ReadOptional(PvPSystemInfo.Write) ?? Lord.pvpSystemInfo;
        // Members are looked up with Lord.GetHero, so the corps is read after the lord has been
        // written.
        ReadCorps(reply);
        ApplySettings(reply.ReadTextPairs());
        UITowerMgr.TowerRankData = reply.ReadTextPairs();
    }

    private static void ReadTutorialPhases(TqNwkPacket reply)
    {
        // The packet carries no count: the length of primerList decides how many numbers are read,
        // and a wrong length would shift all reads after it.
        for (var track = 0; track < Lord.primerList.Length; track++)
            Lord.primerList[track] = reply.ReadInt32();
    }

    private static void ReadCorps(TqNwkPacket reply)
    {
        Lord.corpsData = CorpsData.Write(reply, Lord.name);
        // Only members still without a Hero are looked up; the result may be null if the lord
        // lacks that general.
        foreach (var member in Lord.corpsData.MemberInfos)
            member.Hero ??= Lord.GetHero(member.HeroName);
    }

    private static void ApplySettings(Dictionary<string, string> settings)
    {
        // A missing key leaves the stage's count unchanged, while text that is not a ushort sets
        // it to 0. This is done before the check for Init, so it does not depend on it.
        foreach (var stage in (string[])["1", "2", "3"])
        {
            if (settings.TryGetValue($"BOSS_{stage}_数量", out var text))
                UIPVE_Boss.SoulCount[stage] = ushort.TryParse(text, out var souls) ? souls : default;
        }

        if (Init.Instance is not { } init)
            return;

        init.newCount = Setting("新手奖励次数") ?? init.newCount;
        init.newCountMax = Setting("新手奖励次数Max") ?? init.newCountMax;
        init.adCountGold = Setting("黄金广告次数") ?? init.adCountGold;
        init.adMaxGold = Setting("黄金广告次数Max") ?? init.adMaxGold;
        init.adCountPower = Setting("体力广告次数") ?? init.adCountPower;
        init.adMaxPower = Setting("体力广告次数Max") ?? init.adMaxPower;
        init.adCountDiamond = Setting("钻石广告次数") ?? init.adCountDiamond;
        init.adMaxDiamond = Setting("钻石广告次数Max") ?? init.adMaxDiamond;

        // A missing key gives null, so the old value stays through the ?? above; "5" gives 5, and
        // unreadable text gives 0, which does overwrite.
        ulong? Setting(string key) =>
            !settings.TryGetValue(key, out var text) ? null
            : ulong.TryParse(text, out var value) ? value
            : 0;
    }
}
