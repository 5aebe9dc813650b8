namespace Korvun.Client.Battle;

/// <summary>Goes into the battle of the current stage.</summary>
public sealed class BtnEnterBattle() : SceneButton(SceneNames.Battle);
