namespace Korvun.Client.Look;

/// <summary>The kit's verbs for scene builders. Each hands its element back.</summary>
public static class KitExtensions
{
    public static T Tinted<T>(this T widget, Colour colour)
        where T : Widget
    {
        widget.Colour = colour;
        return widget;
    }

    extension(Label label)
    {
        public Label Styled(Func<TextStyle, TextStyle> change)
        {
            label.Style = change(label.Style);
            return label;
        }

        public Label Bold() => label.Styled(style => style with { Bold = true });

        public Label FlushLeft() => label.Styled(style => style with { Align = TextAlign.Left });

        public Label FlushRight() => label.Styled(style => style with { Align = TextAlign.Right });

        public Label Centred() => label.Styled(style => style with { Align = TextAlign.Centre });

        /// <summary>Shows brackets as they stand, for text that a player wrote.</summary>
        public Label Verbatim() => label.Styled(style => style with { UsesMarkup = false });

        /// <summary>Rims the characters with ink, by default as thickly as suits their size.</summary>
        public Label Outlined(float? width = null) =>
            label.Styled(style =>
                style with
                {
                    Outline = width ?? (1.2f + (style.Size / 16)),
                    OutlineColour = Palette.Ink,
                }
            );

        /// <summary>Sets the characters one under the other; with a fixed height, in as many columns as they need.</summary>
        public Label Upright() => label.Styled(style => style with { Upright = true, LineHeight = 1.08f });
    }

    extension<T>(T element)
        where T : IElement
    {
        /// <summary>Sets the space between the children of a row, column, panel or grid.</summary>
        public T Spaced(float gap)
        {
            element.Node.Get<Stack>()?.Spacing = gap;
            element.Node.Get<Grid>()?.Spacing = new Vector2(gap);
            return element;
        }

        /// <summary>Sets the margin inside a row, column or panel.</summary>
        public T Padded(Insets padding)
        {
            element.Node.Require<Stack>().Padding = padding;
            return element;
        }

        /// <summary>Sets where the children of a row, column or panel lie when there is room to spare.</summary>
        public T Aligned(Vector2 align)
        {
            element.Node.Require<Stack>().Alignment = align;
            return element;
        }

        /// <summary>Makes anything a button that gives under the finger and clicks.</summary>
        public T Tappable(Action? onTap = null)
        {
            element.Node.GetOrAdd<Collider>();
            element.Node.GetOrAdd<PressFeedback>();
            return onTap is null ? element : element.OnTap(onTap);
        }

        /// <summary>Lets the back key tap the element whenever the player could.</summary>
        public T OnBackKey() => element.With(new AndroidBackEvent { TargetObject = element.Node });

        /// <summary>Eases the element in every time it is shown.</summary>
        public T PoppingIn() => element.With(new PopIn());
    }
}
