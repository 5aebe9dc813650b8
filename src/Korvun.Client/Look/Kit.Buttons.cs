namespace Korvun.Client.Look;

public static partial class Kit
{
    /// <summary>The vermilion button of a screen's main action. It widens with its text unless it is given a width.</summary>
    public static KitButton Button(string text, Action? onTap = null, ButtonKind kind = ButtonKind.Primary)
    {
        var face = Picture("").Named("Face").Stretched();
        var label = Number(text).Tinted(Palette.Cream);
        var content = Row(label).Spaced(4);
        var button = new Node("Button", face, content).Add(new KitButton(face, label, content) { Kind = kind });
        return button.Tappable(onTap);
    }

    /// <summary>The jade button of every other action.</summary>
    public static KitButton Secondary(string text, Action? onTap = null) => Button(text, onTap, ButtonKind.Secondary);

    /// <summary>A lacquer disc with an icon, and perhaps a word under it.</summary>
    public static Sprite RoundButton(string icon, Action? onTap = null, float size = 66, string caption = "")
    {
        var button = Icon("kit-round", size).Named("RoundButton").Holding(Icon(icon, size * 0.66f).At(0, size / 66));
        if (caption.Length > 0)
        {
            var chip = button.Node.AddChild(Chip(caption).Anchored(Align.Bottom, 0, -16));
            if (onTap != null)
            {
                chip.OnTap(onTap);
            }
        }

        return button.Tappable(onTap);
    }

    /// <summary>The round way back, which the back key presses too.</summary>
    public static Sprite BackButton(Action? onTap = null) =>
        RoundButton("kit-back", onTap, 70).Named("Back").OnBackKey();

    /// <summary>The round cross, which the back key presses too.</summary>
    public static Sprite CloseButton(Action? onTap = null) =>
        RoundButton("kit-close", onTap, 54).Named("Close").OnBackKey();

    public static Sprite NextButton(Action? onTap = null) => RoundButton("kit-arrow", onTap, 56).Named("Next");

    public static Sprite PreviousButton(Action? onTap = null) => NextButton(onTap).Mirrored().Named("Previous");

    public static Sprite PlusButton(Action? onTap = null, float size = 40) =>
        Icon("kit-plus", size).Named("Plus").Tappable(onTap);

    public static Sprite MinusButton(Action? onTap = null, float size = 40) =>
        Icon("kit-minus", size).Named("Minus").Tappable(onTap);
}
