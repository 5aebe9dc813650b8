namespace Korvun.Client.Battle;

/// <summary>The dungeon board: one floor's cells, walls, fighters and objects, and the flow of the battle on them.</summary>
public sealed partial class Room : Component
{
    public static event Action<BaseStage.BATTLE_TYPE, FightReport?>? BattleOverEvent
    {
        add => battleOverEvent += value;
        remove => battleOverEvent -= value;
    }

    private static Action<BaseStage.BATTLE_TYPE, FightReport?>? battleOverEvent;

    public static Room? m_room { get; private set; }

    public bool IsAutoMode { get; set; }

    protected override void OnCreate() => m_room = this;
}
