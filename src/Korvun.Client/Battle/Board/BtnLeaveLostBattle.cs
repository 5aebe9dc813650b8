namespace Korvun.Client.Battle;

/// <summary>The loss window's way out. A lost raid is reported first; should the server refuse that, a second tap leaves.</summary>
public sealed class BtnLeaveLostBattle : Component, IClickHandler
{
    private bool hasReported;

    public void OnClick()
    {
        if (Assign.Instance().Battletype == BaseStage.BATTLE_TYPE.PVP && !hasReported)
        {
            hasReported = true;
            BtnTreatLogic.Treat();
            return;
        }

        Assign.Instance().LoadLastLevel();
    }

    protected override void OnStart() => Sounds.Lose.Play();
}
