/*
 * Swaps attacker and defender every 2.2 seconds, playing the attack as a round starts and the
 * defender's reaction a quarter of a second later.
 */
namespace Korvun.Client.Screens.Lobby;

/// <summary>Lets two figures trade blows for ever.</summary>
internal sealed class Sparring(Node first, Node second) : Component
{
    private const float RoundSeconds = 2.2f;
    private const float BlowLandsAt = 0.25f;

    private (Node Attacker, Node Defender) round = (first, second);
    /// <summary>
    /// Starting at 1.1 seconds skips the first blow; the figures then swap, so the second one
    /// strikes first.
    /// </summary>
    private float elapsed = RoundSeconds / 2;

    protected override void OnUpdate()
    {
        var before = elapsed;
        elapsed += Clock.Delta;
        // Comparing both sides of the frame fires this once per round.
        if (before < BlowLandsAt && elapsed >= BlowLandsAt)
            Perform(round.Defender, "hurted");

        if (elapsed < RoundSeconds)
            return;

        (elapsed, round) = (0, (round.Defender, round.Attacker));
        Perform(round.Attacker, "attack");
    }

    private static void Perform(Node figure, string clip)
    {
        var player = figure.GetInChildren<AnimationPlayer>();
        player?.Play(clip);
        player?.Queue("idel");
    }
}
