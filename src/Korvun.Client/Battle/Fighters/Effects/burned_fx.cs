namespace Korvun.Client.Battle;

/// <summary>An effect whose hit lasts as long as its particles.</summary>
public sealed class burned_fx : Component
{
    protected override void OnStart() => Node.GetInChildren<Particles>()?.Restart();

    protected override void OnUpdate() =>
        Node.Require<fx_state>().IsCasted = Node.GetInChildren<Particles>() is { IsPlaying: true };
}
