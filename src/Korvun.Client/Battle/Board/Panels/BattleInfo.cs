namespace Korvun.Client.Battle;

/// <summary>The count of the enemies left on the floor, which pulses whenever it changes.</summary>
public sealed class BattleInfo : Component
{
    private int? shown;

    public required Label EnemyCount { get; init; }

    protected override void OnUpdate()
    {
        var enemies = Room.Instance().mPeopleInRoom.Count;
        if (enemies != shown)
        {
            shown = enemies;
            EnemyCount.Set($"{enemies}");
            EnemyCount.Node.Parent?.Get<ScaleTween>()?.Restart();
        }
    }
}
