namespace Korvun.Client.Battle;

/// <summary>Goes to the sortie screen.</summary>
public sealed class BtnBattleLg() : SceneButton(SortieScene.Name);
