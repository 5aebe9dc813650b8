namespace Korvun.Client.Screens.Campaign;

/// <summary>The gold run, which a VIP privilege limits to so many a day.</summary>
public sealed class UIPVE_GetMoney : StagedChallenge
{
    /// <summary>The chosen stage. The board pays its reward for each set of orbs.</summary>
    public static PVEStageGetMoney? InstData { get; set; }

    /// <summary>The floor that the run in progress, or the last one, reached.</summary>
    public static uint SelfLevel { get; set; }

    protected override PVEStageGetMoney? Stage => InstData;

    public override void ShowStage(byte number) => FightMsg.Instance().SubmitPVEStageMoneyInfo(number);

    protected override bool CheckStart()
    {
        const int Privilege = (int)VipContext.INFO_TYPE.智勇夺金;
        var vip = Mansion.Lord.CurVipInfo;
        if (!FightMsg.Instance().CheckFormation())
            return false;
        if (vip.instInfos[Privilege].buyNum < vip.vipContext.vipDatas[Privilege].extraNum)
            return true;

        UIShowMsgError.OnShowErrorInfo(MSG_ERROR.USE_NUM_IS_ZERO);
        return false;
    }

    protected override void SendStart() => FightMsg.Instance().SubmitPVEGetMoney(over: false, rt: null);
}
