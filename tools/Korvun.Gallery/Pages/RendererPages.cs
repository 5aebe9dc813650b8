/*
 * Draws a single card from nodes placed by hand, without entering the game. Put wraps a widget in
 * a node and returns that node, so a caller can still set size, alpha or rotation; AddText uses it
 * for a line of text. Coordinates run from the middle of the canvas, and the background goes in
 * first so that the rest lies over it.
 */
namespace Korvun.Gallery.Pages;

/// <summary>A test card: where blur, seams or uneven outlines would show first.</summary>
internal static class RendererPages
{
    /// <summary>
    /// Mixes Chinese, a full-width comma, digits and Latin letters with descenders, so that uneven
    /// baselines show within one line.
    /// </summary>
    private const string Specimen = "雾阵三国，战力 8,460 Lv.32 gj";

    [Page("renderer")]
    public static void TestCard(GameDriver game)
    {
        var card = new Node("Card");
        Put(card, new ColourBox { Colour = Colour.Hex(0x24404d) }, 0, 0).Size = Canvas.Size;
        AddText(card, 530, new TextStyle(20));
        AddText(card, 490, new TextStyle(26));
        AddText(card, 445, new TextStyle(26) { Bold = true, Outline = 2 });
        AddText(
            card,
            390,
            new TextStyle(38)
            {
                Bold = true,
                Outline = 3,
                Gradient = Colour.Hex(0xe0a63c),
            }
        );

        // The fractions in the position keep the tiles off whole pixels, where seams would show.
        // The field also gives the additive and the half-clear sprite below something to blend
        // with.
        Put(card, new Sprite { SpriteName = "grass01", Fit = SpriteFit.Tile }, 0.3f, 150.4f).Size = new(600, 360);
        Put(card, new Sprite { SpriteName = "宝石" }, -200, 150);
        Put(card, new Sprite { SpriteName = "宝石", Grey = true }, -100, 150);
        Put(card, new Sprite { SpriteName = "宝石", Additive = true }, 0, 150);
        Put(card, new Sprite { SpriteName = "宝石" }, 100, 150).Alpha = 0.5f;
        Put(card, new Sprite { SpriteName = "宝石" }, 200, 150).Rotation = 30;

        // One picture three times: shrunk to 32, at the size it has by itself, and at 400.
        Put(card, new Sprite { SpriteName = "关羽" }, -270, -300).Size = new(32);
        Put(card, new Sprite { SpriteName = "关羽" }, -180, -300);
        Put(card, new Sprite { SpriteName = "关羽" }, 100, -300).Size = new(400);
        game.Show(card);
    }

    private static void AddText(Node card, float y, TextStyle style) =>
        Put(card, new Label { Style = style, Text = Specimen }, 0, y);

    private static Node Put(Node card, Widget widget, float x, float y)
    {
        var node = card.AddChild(new Node("Specimen") { X = x, Y = y });
        node.Add(widget);
        return node;
    }
}
