namespace Korvun.Client.Screens.Heroes;

/// <summary>On a tap, shows a card's character on the card at a path under "Panel1".</summary>
public sealed class SetCharacterInfo(UICharacter source, string targetPath) : Component, IClickHandler
{
    public void OnClick() => Scenes.Find("Panel1")?.Child(targetPath)?.Get<UICharacter>()?.InstChar = source.InstChar;
}
