using static Korvun.Client.Screens.Cards.CardParts;

namespace Korvun.Client.Screens.Cards;

/// <summary>The ready-made forms of the character card. None takes taps until it is given an action.</summary>
public static class CharacterCards
{
    /// <summary>The framed portrait alone; without a character, an empty frame.</summary>
    public static UICharacter Icon(InstCharacter? character = null, float size = IconSize)
    {
        var card = new UICharacter { InstChar = character };
        return card.Framed(size).Node.Add(card);
    }

    /// <summary>The portrait with the level, over the name. It is veiled while the character is engaged elsewhere.</summary>
    /// <param name="notice">Whether a dot shows that the general can be improved.</param>
    public static UICharacter Tile(InstCharacter? character = null, float size = IconSize, bool notice = false)
    {
        var card = new UICharacter { InstChar = character };
        var frame = Levelled(card, size);
        if (notice)
            card.TipTop = card.FilledObject?.AddChild(Kit.Dot().AtDepth(-1).Hidden()).Node;
        return Kit.Column(frame, card.LbName = Value().Sized(size + 12, 24)).Spaced(4).Add(card);
    }

    /// <summary>A list row, followed by whatever the screen adds.</summary>
    public static UICharacter Row(float width, InstCharacter? character = null, params IEnumerable<IElement> trailing)
    {
        var card = new UICharacter { InstChar = character };
        var lines = Kit.Column(
            Kit.Row(card.LbName = Kit.Heading(), card.SptProfession = Kit.Icon("", 30)),
            Kit.Row(card.Stars(), Labelled("战力", card.LbStrength = Value())).Spaced(16)
        );
        return Kit.ListRow(width, [Levelled(card, IconSize), lines.Aligned(Align.Left).Growing(), .. trailing])
            .Spaced(14)
            .Add(card);
    }

    /// <summary>The whole figure over its level, name and stars.</summary>
    public static UICharacter Figure(InstCharacter? character = null, float scale = 1.2f)
    {
        var card = new UICharacter { InstChar = character };
        var caption = Kit.Column(
                Kit.Row(Level(card), card.LbName = Kit.Number("", TextSize.Body)).Spaced(4),
                card.Stars(20)
            )
            .Spaced(2);
        card.FilledObject = caption;
        var stand = Kit.Box(110 * scale, 130 * scale, card.Doll(scale).At(0, -55 * scale));
        return Kit.Column(stand, Kit.Box(110 * scale, 54, caption)).Spaced(0).Add(card);
    }

    /// <summary>The figure, his standing and his ten attributes, as a column for a paper panel or a dialog.</summary>
    public static UICharacter Detail(float width, InstCharacter? character = null)
    {
        var card = new UICharacter { InstChar = character };
        var lines = Kit.Column(
            Kit.Row(card.LbName = Kit.Heading("", TextSize.Title), card.SptProfession = Kit.Icon("", 34)),
            card.Stars(24),
            Kit.Row(Labelled("等级", card.LbLv = Kit.Text().Bold()), Labelled("进化", card.LbDepLv = Kit.Text().Bold()))
                .Spaced(20),
            card.LbDescription = Kit.Paragraph("", width - 200, TextSize.Small)
        );
        card.FilledObject = Kit.Column(
            Kit.Row(Kit.Box(180, 190, card.Doll(1.4f).At(0, -78)), lines.Aligned(Align.Left).Growing()).Sized(width),
            Kit.Divider(width),
            card.Attributes(columns: 2, (width - 20) / 2)
        );
        return Kit.Column(card.FilledObject).Sized(width).Add(card);
    }

    /// <summary>The framed portrait with the level in its corner, veiled while the character is engaged elsewhere.</summary>
    public static Sprite Levelled(UICharacter card, float size = IconSize)
    {
        var frame = card.Framed(size);
        card.SptStateReady = Kit.Icon("kit-rounded", size - 8).Tinted(Palette.Ink.Faded(0.6f)).Hidden();
        card.SptStateReady.Holding(Small("已上阵").Tinted(Palette.Amber));
        card.FilledObject?.Holding(card.SptStateReady, Level(card).Anchored(Align.BottomLeft, -3, -3));
        return frame;
    }

    private static Caption Level(UICharacter card)
    {
        var chip = Kit.Chip();
        card.LbLv = chip.Label.Bold();
        return chip.Padded(new Insets(6, 0));
    }
}
