namespace Korvun.Client.Screens.Campaign;

/// <summary>What the three challenge screens share: their checks come first, and then the guard catalogue.</summary>
public abstract class ChallengeScreen : Component
{
    private readonly WaitingStart start = WaitingStart.ForGuards();

    // Not the remembered scene, which after a battle is this one.
    public static void QuitFight() => HubScene.Open();

    public void StartFight()
    {
        if (CheckStart())
            start.Begin(SendStart);
    }

    /// <summary>Whether the run may start; if not, the player is told why.</summary>
    protected abstract bool CheckStart();

    protected abstract void SendStart();

    protected override void OnUpdate() => start.Poll();
}
