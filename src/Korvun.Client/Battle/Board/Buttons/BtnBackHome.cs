namespace Korvun.Client.Battle;

/// <summary>Goes to the lobby.</summary>
public sealed class BtnBackHome() : SceneButton(SceneNames.Lobby);
