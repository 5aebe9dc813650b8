namespace Korvun.Client.Screens.Lobby;

/// <summary>Shows how often the lord has recruited.</summary>
public sealed class UIStatisticsData(Label lbRecruitNum) : Component
{
    protected override void OnUpdate() =>
        lbRecruitNum.Set($"{Mansion.Main?.Statistics.totalDatas[(int)StatisticsData.INFO_TYPE.招募]}");
}
