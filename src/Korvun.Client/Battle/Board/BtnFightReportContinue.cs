namespace Korvun.Client.Battle;

/// <summary>The button of a floor's report: on to the next floor or, with no entries left, to the final report.</summary>
public sealed class BtnFightReportContinue : Component, IClickHandler
{
    public Node? FightReportFloor { get; init; }

    public Node? FightReportEnd { get; init; }

    public void OnClick()
    {
        if (Assign.Instance().levelDate.Count == 0)
        {
            FightReportEnd.SetActive(true);
            return;
        }

        FightReportFloor.SetActive(false);
        Assign.Instance().LoadBattle();
    }
}
