using Korvun.Client.Screens.Cards;

namespace Korvun.Client.Battle;

/// <summary>A button on the card of a newly met character or item, which tells the tutorial that it was read.</summary>
public sealed class npcinfoCallBack : Component, IClickHandler
{
    public void OnClick()
    {
        if (Node.Parent?.Get<UICharacter>()?.InstChar is { } character)
        {
            Room.RaiseComfirmNewer(character.name);
        }

        if (Node.Parent?.Get<UIItem>()?.baseItem is { } item)
        {
            Room.RaiseComfirmNewer(item.name);
        }
    }
}
