/*
 * Shows one sheet of an atlas as a grid of six by eight cells, each with a drawing and its name.
 * ContactSheet finds the atlas, checks that the declared sheets can hold it, takes the drawings
 * for its sheet and has Specimen build each cell.
 */
namespace Korvun.Gallery.Pages;

/// <summary>
/// Contact sheets: the drawings of an atlas over their names, as many to a screen as leave the names readable. A
/// large atlas takes several sheets.
/// </summary>
internal static class IconPages
{
    private const int Columns = 6;
    private const int Rows = 8;

    // Shares of a cell's width.
    private const float PictureSide = 0.78f;
    private const float CaptionWidth = 0.96f;

    /// <summary>
    /// Sheets count from 1, and the last number is the total for the atlas. Adding a sheet means a
    /// new attribute and a higher total on the others of that atlas.
    /// </summary>
    [Page("icons-shared-1", "Icons", 1, 4)]
    [Page("icons-shared-2", "Icons", 2, 4)]
    [Page("icons-shared-3", "Icons", 3, 4)]
    [Page("icons-shared-4", "Icons", 4, 4)]
    [Page("icons-items-1", "Item", 1, 3)]
    [Page("icons-items-2", "Item", 2, 3)]
    [Page("icons-items-3", "Item", 3, 3)]
    [Page("icons-mounts", "Mounts", 1, 1)]
    [Page("icons-skills-1", "Skill", 1, 3)]
    [Page("icons-skills-2", "Skill", 2, 3)]
    [Page("icons-skills-3", "Skill", 3, 3)]
    [Page("icons-chapters", "Chapter", 1, 1)]
    [Page("icons-board-1", "Board", 1, 2)]
    [Page("icons-board-2", "Board", 2, 2)]
    [Page("icons-services", "Services", 1, 1)]
    [Page("icons-games", "MiniGames", 1, 1)]
    public static void ContactSheet(GameDriver game, string atlasName, int sheet, int sheets)
    {
        var atlas = Art.FindAtlas(atlasName) ?? throw new ArgumentException($"There is no atlas {atlasName}.");
        var perSheet = Columns * Rows;
        // Fails loudly rather than leave drawings out: 4 sheets hold 4 times 48, so the 193rd
        // drawing throws.
        if (atlas.Drawings.Count > perSheet * sheets)
        {
            throw new InvalidOperationException($"The atlas {atlasName} has outgrown its {sheets} sheets: add one.");
        }

        var cell = new Vector2(Canvas.Size.X / Columns, Canvas.Size.Y / Rows);
        var backdrop = new Node("Sheet").With(new ColourBox { Colour = Colour.Hex(0x33414d) });
        backdrop.Size = Canvas.Size;
        // Sheet 2 skips 48 drawings and shows the 49th to the 96th, or as many as there are.
        foreach (var (index, drawing) in atlas.Drawings.Skip((sheet - 1) * perSheet).Take(perSheet).Index())
        {
            // Fills row by row, counting from 0: index 13 lands in row 2, column 1.
            var (row, column) = Math.DivRem(index, Columns);
            var x = (column + 0.5f) * cell.X - Canvas.Size.X / 2;
            // Positions count from the middle of the canvas with y upwards, so the first row
            // starts at half the height.
            var y = Canvas.Size.Y / 2 - (row + 0.5f) * cell.Y;
            backdrop.AddChild(Specimen(drawing, cell).At(x, y));
        }

        game.Show(backdrop);
    }

    private static Node Specimen(Drawing drawing, Vector2 cell)
    {
        var side = cell.X * PictureSide;
        // Scales the longer side to the given length and keeps the proportions: 200 by 100 with a
        // side of 80 becomes 80 by 40. Smaller drawings are enlarged.
        var size = drawing.Size * (side / Math.Max(drawing.Size.X, drawing.Size.Y));
        var picture = new Node("Picture").With(new Sprite { SpriteName = drawing.Name }).Sized(size.X, size.Y);
        var style = new TextStyle(Label.SmallestSize) { Wraps = true, LineHeight = 1 };
        var caption = new Node("Caption").With(new Label { Style = style, Text = drawing.Name });
        // The picture's square starts 2 below the top of the cell, and the caption hangs 2 below
        // that square whatever the drawing's shape.
        return new Node(drawing.Name).Holding(
            picture.At(0, cell.Y / 2 - side / 2 - 2),
            caption.Sized(cell.X * CaptionWidth).Pivoted(Align.Top).At(0, cell.Y / 2 - side - 4)
        );
    }
}
