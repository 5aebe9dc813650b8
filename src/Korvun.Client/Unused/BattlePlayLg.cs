/*
 * Moves a scripted guide along by a tap counter held in Date. TurnTo picks the current panel and
 * stores it in play, which later taps hide or alter, so what a tap does depends on the panel
 * opened before it. OnStart provides the item table that HandOverPotion needs.
 */
namespace Korvun.Client.Battle;

/// <summary>The scripted guide: each tap does what its step calls for to the panels of "Panel_Play", and counts on.</summary>
public sealed class BattlePlayLg : Component, IClickHandler
{
    private const string Potion = "xueping";

    private Node? play;

    public void OnClick()
    {
        // Compares the count before this tap: at 10 the tap opens play01 and leaves 11, so the
        // next one hides it. Taps without a case still count.
        switch (Date.playProgress++)
        {
            case 10:
                TurnTo("play01");
                play?.Child("Dialog/head1").SetActive(false);
                play?.Child("Dialog/head2").SetActive(true);
                break;
            case 28 or 30:
                TurnTo("play");
                break;
            case 32:
                TurnTo("play02");
                break;
            case 11 or 29 or 31 or 40:
                play.SetActive(false);
                break;
            case 39:
                play?.Child("Dialog").SetActive(false);
                TurnTo("play02");
                // Comes after TurnTo, since the slot and its block are looked up in the panel just
                // opened.
                HandOverPotion();
                break;
            case 49:
                play?.Child("NamedDialog").SetActive(true);
                break;
        }
    }

    protected override void OnStart()
    {
        if (ItemDate.Instance is null && Templates.Find("Date/ItemDate")?.Make() is { } table)
        {
            Scenes.Keep(table);
        }
    }

    private void TurnTo(string panel)
    {
        play = Scenes.Find("Panel_Play")?.Child(panel);
        play.SetActive(true);
    }

    private void HandOverPotion()
    {
        if (ItemDate.Instance?.FindByName(Potion) is not { } item || play?.Child("ItemBlock") is not { } block)
        {
            return;
        }

        item.Count = 1;
        block.Child("mask1").SetActive(true);
        play.GetInChildren<BagItemLg>()?.item = item;
        var token = Templates.Find("UI/ObjGuarderAssign")?.Make(block).Scaled(0.8f).AtDepth(-10);
        // Taken before the item is added, so idx is its place in the list: with three items there,
        // it gets 3 and its token is named "item3".
        item.idx = Date.Items.Count;
        token?.Named($"item{item.idx}").Child("sprite")?.Require<Sprite>().SpriteName = item.iconName;
        Date.Items.Add(item);
    }
}
