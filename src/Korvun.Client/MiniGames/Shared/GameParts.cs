namespace Korvun.Client.MiniGames;

/// <summary>The pieces that the scenes of the mini-games share.</summary>
internal static class GameParts
{
    private const float SheetWidth = 540;
    private const float HeaderDepth = -200;

    /// <summary>A screen whose children use canvas coordinates, and whose way back nothing but a dialog covers.</summary>
    public static Node Screen(string title, Action onBack, string backdrop, params IEnumerable<IElement> children)
    {
        var screen = Kit.Screen(title, onBack, new Node(), backdrop).Holding(children);
        screen.Child("Header")?.AtDepth(HeaderDepth);
        return screen;
    }

    /// <summary>A sheet that explains a game and keeps the pointer from it.</summary>
    public static Node Rules(IElement goal, string rules, string controls, IElement start)
    {
        var sheet = Kit.Paper(
            goal,
            Kit.Paragraph(rules, SheetWidth - 80),
            Kit.Well(Kit.Paragraph(Markup.Tint("操作：", Palette.BadOnPaper) + controls, SheetWidth - 120))
                .Sized(SheetWidth - 70),
            start
        );
        sheet.Spaced(14).Padded(new Insets(32, 44, 32, 26)).Sized(SheetWidth);
        sheet.Holding(Kit.TitlePlaque("玩法", 50).Anchored(Align.Top, 0, 22));
        return new Node("Rules", Kit.Dim(0.4f), sheet.At(0, 130).PoppingIn());
    }

    /// <summary>A goal with a number that each game draws anew.</summary>
    public static Node Goal(string before, out Label number, string after) =>
        Kit.Row(Kit.Heading(before), number = Kit.Title("", TextSize.Banner), Kit.Heading(after));

    /// <summary>A dark plate for what the player must watch during a game.</summary>
    public static Node Plate(float width, params IEnumerable<IElement> children) =>
        Kit.Lacquer(Kit.Row(children).Spaced(6)).Padded(0).Sized(width, 72);

    /// <summary>A flame whose foot is at the origin.</summary>
    public static Node Flame(float width)
    {
        var flicker = new ScaleTween
        {
            From = new(1.05f, 0.94f),
            To = new(0.94f, 1.07f),
            Duration = 0.22f,
            Style = TweenStyle.PingPong,
            Ease = Ease.InOut,
        };
        return new Node(
            "Flame",
            Kit.Glow(width * 3.2f, Palette.Amber).Faded(0.55f).At(0, width / 2),
            Kit.Picture("game-flame").Sized(width).Pivoted(Align.Bottom).With(flicker)
        );
    }
}
