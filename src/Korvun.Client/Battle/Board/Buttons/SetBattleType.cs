namespace Korvun.Client.Battle;

/// <summary>Makes its kind of battle the assignment's, when it starts and again at every tap.</summary>
public sealed class SetBattleType(BaseStage.BATTLE_TYPE battleType) : Component, IClickHandler
{
    public void OnClick() => Assign.Instance().Battletype = battleType;

    protected override void OnStart() => OnClick();
}
