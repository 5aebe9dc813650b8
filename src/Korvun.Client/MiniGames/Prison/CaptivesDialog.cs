/*
 * Lists the lord's captives in a dialog, with a button on each row that leads to the prison. The
 * lobby builds a new dialog on each tap, so the list is read afresh and the old one is destroyed
 * on closing.
 */
using Korvun.Client.Screens.Heroes;

namespace Korvun.Client.MiniGames;

/// <summary>Asks at the prison's door whom the lord has come to see.</summary>
internal static class CaptivesDialog
{
    private const float RowWidth = 490;

    public static Dialog Build()
    {
        var girls = Mansion.Lord.ServantNpces.Values;
        // An empty list still gives the dialog one row, a note that nobody is here.
        IEnumerable<IElement> rows = girls.Count > 0 ? girls.Select(Row) : [Kit.Note("地牢里空无一人")];
        return Kit.Dialog("地牢", Kit.Text("主公要去探望谁？"), Kit.Column(rows)).DestroyedOnClose();
    }

    private static Node Row(InstCharacter girl)
    {
        var visit = Kit.Button("探望").Small();
        var card = new UICharacter { InstChar = girl };
        var door = new UIShowNpcInfo(card, SceneNames.Prison);
        var about = Kit.Column(card.LbName = Kit.Heading(), card.Stars()).Aligned(Align.Left).Growing();
        return Kit.ListRow(RowWidth, card.Framed(), about, visit.OnTap(door.ShowNpc))
            .Spaced(14)
            .Named(girl.bsc.name)
            .With(card, door);
    }
}
