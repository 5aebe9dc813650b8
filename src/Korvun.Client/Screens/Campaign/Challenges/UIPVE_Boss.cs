namespace Korvun.Client.Screens.Campaign;

/// <summary>The boss challenge, whose stages each drop a general's souls up to a daily quota.</summary>
public sealed class UIPVE_Boss : StagedChallenge
{
    public const ulong Fee = 500000;

    /// <summary>The chosen stage.</summary>
    public static PVEStageGetMoney? InstData { get; set; }

    /// <summary>The floor that the last fight reached.</summary>
    public static uint SelfLevel { get; set; }

    /// <summary>The souls dropped today, by the stage's id.</summary>
    public static Dictionary<string, ushort> SoulCount { get; } = [];

    /// <summary>Up to this many souls a day, a stage drops its own general's.</summary>
    public static int MaxCount1 { get; set; } = 200;

    /// <summary>Beyond this many souls a day, a stage drops none.</summary>
    public static int MaxCount2 { get; set; } = 1000;

    public required Label LbSoulCount { get; init; }
    public required LootSlot Soul { get; init; }

    protected override PVEStageGetMoney? Stage => InstData;

    public override void ShowStage(byte number) => FightMsg.Instance().SubmitPVEStageBossInfo(number);

    protected override bool CheckStart()
    {
        if (InstData is null || SoulCount.GetValueOrDefault(InstData.id) >= MaxCount2)
            UIShowMsgError.ShowErrorInfo("本副本今日不在掉落任何将魂");
        else if (Mansion.Lord.money < Fee)
            UIShowMsgError.ShowErrorInfo("黄金不够");
        else
            return true;
        return false;
    }

    protected override void SendStart() => FightMsg.Instance().SubmitPVEGetBoss(over: false);

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (InstData is not { id: var id })
            return;

        var (soul, count) = (SoulOf(id), SoulCount.GetValueOrDefault(id));
        Soul.Show(soul);
        if (count < MaxCount1)
            LbSoulCount.Set($"本次必出 {soul}  已出数量{count}/{MaxCount1}");
        else if (count < MaxCount2)
            LbSoulCount.Set($"本次掉落其它将魂  已出数量{count}/{MaxCount2}");
        else
            LbSoulCount.Set($"本次不在掉落任何将魂  已出数量{count}/{MaxCount2}");
    }

    private static string SoulOf(string id) =>
        id switch
        {
            "2" => "小乔将魂",
            "3" => "貂蝉将魂",
            _ => "大乔将魂",
        };
}
