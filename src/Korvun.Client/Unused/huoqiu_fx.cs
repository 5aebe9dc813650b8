namespace Korvun.Client.Battle;

/// <summary>A fireball (火球), or any effect whose casting lasts as long as its flight.</summary>
public sealed class huoqiu_fx : Component
{
    protected override void OnStart() => Node.Get<PositionTween>()?.Restart();

    protected override void OnUpdate() =>
        Node.Require<fx_state>().IsCasting = Node.Get<PositionTween>() is { Enabled: true };
}
