namespace Korvun.Gallery.Pages;

/// <summary>Contact sheets: every drawing of an atlas over its name, as large as fits on one screen.</summary>
internal static class IconPages
{
    private const int FewestColumns = 2;

    // Shares of a cell's width.
    private const float CellHeight = 1.15f;
    private const float PictureSide = 0.86f;
    private const float CaptionSize = 0.17f;

    [Page("icons-shared", "Icons")]
    [Page("icons-items", "Item")]
    [Page("icons-mounts", "Mounts")]
    [Page("icons-skills", "Skill")]
    [Page("icons-chapters", "Chapter")]
    [Page("icons-board", "Board")]
    [Page("icons-services", "Services")]
    [Page("icons-games", "MiniGames")]
    public static void ContactSheet(GameDriver game, string atlasName)
    {
        var atlas = Art.FindAtlas(atlasName) ?? throw new ArgumentException($"There is no atlas {atlasName}.");
        var columns = ColumnsFor(atlas.Drawings.Count);
        var width = Canvas.Size.X / columns;
        var sheet = new Node("Sheet").With(new ColourBox { Colour = Colour.Hex(0x33414d) });
        sheet.Size = Canvas.Size;
        foreach (var (index, drawing) in atlas.Drawings.Index())
        {
            var (row, column) = Math.DivRem(index, columns);
            var x = (column + 0.5f) * width - Canvas.Size.X / 2;
            var y = Canvas.Size.Y / 2 - (row + 0.45f) * width * CellHeight;
            sheet.AddChild(Specimen(drawing, width).At(x, y));
        }

        game.Show(sheet);
    }

    private static int ColumnsFor(int count)
    {
        var columns = FewestColumns;
        while (columns * (int)(Canvas.Size.Y / (Canvas.Size.X / columns * CellHeight)) < count)
        {
            columns++;
        }

        return columns;
    }

    private static Node Specimen(Drawing drawing, float width)
    {
        var size = drawing.Size * (width * PictureSide / Math.Max(drawing.Size.X, drawing.Size.Y));
        var textSize = Math.Min(20, (int)(width * CaptionSize));
        var picture = new Node("Picture").With(new Sprite { SpriteName = drawing.Name }).Sized(size.X, size.Y);
        var caption = new Node("Caption").With(new Label { Style = new TextStyle(textSize), Text = drawing.Name });
        return new Node(drawing.Name).Holding(
            picture,
            caption.Sized(width * 0.96f).At(0, -size.Y / 2 - textSize * 0.7f)
        );
    }
}
