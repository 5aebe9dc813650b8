namespace Korvun.Client.Screens.Cards;

/// <summary>The pieces that cards are made of. Each builds some widgets and gives them to the card.</summary>
public static class CardParts
{
    public const float IconSize = 84;

    private const int MostStars = 5;

    /// <summary>Lays an item's or a soul's card out as its framed icon over its name.</summary>
    public static T Tiled<T>(T card, float size, bool counted)
        where T : UIItem
    {
        var frame = card.Framed(size);
        if (counted)
            frame.Holding(card.LbCount = CornerCount());
        return Kit.Column(frame, card.LbName = Value().Sized(size + 24, 24)).Spaced(2).Add(card);
    }

    extension(UIItem card)
    {
        /// <summary>The icon in its quality's frame, with the corner mark of a fragment or a soul.</summary>
        public Sprite Framed(float size = IconSize) =>
            card.SptFrame = Kit.Icon(Kit.EmptyFrame, size)
                .Named("Frame")
                .Holding(
                    card.SptIcon = Kit.Icon("", size * 0.8f),
                    card.SptIconFragment = CornerMark(CardText.Fragment, size),
                    card.SptIconSoul = CornerMark(CardText.Soul, size)
                );

        /// <summary>The rows of the attributes that the item has.</summary>
        public Grid Attributes(int columns, float rowWidth)
        {
            card.AttributePrefab = AttributeRow(rowWidth, withBonus: false);
            return card.AttributeGrid = AttributeGrid(columns);
        }

        /// <summary>Makes the card a cell that a tap selects.</summary>
        public UICorpsGrid AsCell(Action<UICorpsGrid>? onSelect = null, bool multiSelect = false)
        {
            var cell = card is UIHeroSoul soul ? new UICorpsGrid { UISoul = soul } : new UICorpsGrid { UIEquip = card };
            return Attach(cell, card.Node, onSelect, multiSelect).Tappable(cell.Select);
        }
    }

    extension(UICharacter card)
    {
        /// <summary>The portrait in its quality's frame, which lies in an empty one.</summary>
        public Sprite Framed(float size = IconSize)
        {
            card.SptFrame = Kit.Icon(Kit.FrameOf(1), size).Holding(card.SptIcon = Kit.Icon("", size * 0.86f));
            card.FilledObject = card.SptFrame.Node;
            return Kit.Icon(Kit.EmptyFrame, size).Named("Frame").Holding(card.SptFrame);
        }

        /// <summary>The paper doll in its quality's aura, with its feet at the origin.</summary>
        public Node Doll(float scale = 1) =>
            new Node("Doll", card.FxQuality = QualityAura.Build(), card.PrefabAnchor = new Node("Anchor")).Scaled(
                scale
            );

        public Node Stars(float size = 22) => StarsInto(stars => card.SptStars = stars, size);

        /// <summary>The ten attributes, each with what the gear adds.</summary>
        public Grid Attributes(int columns, float rowWidth)
        {
            card.AttributePrefab = AttributeRow(rowWidth, withBonus: true);
            return card.AttributeGrid = AttributeGrid(columns);
        }

        /// <summary>The experience bar with its figures.</summary>
        public Gauge Experience(float width, float height = 28)
        {
            var bar = Kit.Bar(BarKind.Experience, width, height);
            card.SdExp = bar;
            return bar.Holding(Ratio(card.LbExp = Small(), card.LbExpMax = Small()));
        }

        /// <summary>Makes the card a cell that is selected whenever its general is.</summary>
        public UICorpsGrid AsCell(Action<UICorpsGrid>? onSelect = null, bool multiSelect = false) =>
            Attach(new UICorpsGrid { UIHero = card }, card.Node, onSelect, multiSelect).Tappable(card.Select);
    }

    extension(UIHeroSoul card)
    {
        public Node Stars(float size = 22) => StarsInto(stars => card.SptStars = stars, size);
    }

    /// <summary>A word, then a value.</summary>
    public static Node Labelled(string word, IElement value) => Kit.Row(Kit.Note(word), value).Spaced(4);

    /// <summary>Two figures either side of a stroke.</summary>
    public static Node Ratio(Label part, Label whole) =>
        Kit.Row(part, part.Style.Outline > 0 ? Small("/") : Value("/"), whole).Spaced(0);

    /// <summary>Small outlined text, which reads on any ground.</summary>
    public static Label Small(string text = "") => Kit.Number(text, TextSize.Small);

    /// <summary>Small bold text, dark on paper and light elsewhere.</summary>
    public static Label Value(string text = "") => Kit.Text(text, TextSize.Small).Bold();

    /// <summary>A figure in the bottom right corner of a frame.</summary>
    public static Label CornerCount() => Small().FlushRight().Anchored(Align.BottomRight, -7, 6);

    /// <summary>A template of <see cref="UIItemAttribute"/>: icon, name, value and perhaps the gear's bonus.</summary>
    public static Template AttributeRow(float width, bool withBonus) =>
        new(
            "Attribute",
            () =>
            {
                var row = new UIItemAttribute();
                var line = Kit.Row(
                    row.SptIcon = Kit.Icon("", 26),
                    row.LbName = Kit.Text("", TextSize.Small),
                    row.LbValue = Kit.Text().Bold().FlushRight().Growing()
                );
                if (withBonus)
                    line.AddChild(row.LbAddonValue = Bonus());
                return line.Spaced(4).Sized(width, 30).Add(row);
            }
        );

    internal static void Light(this IReadOnlyList<Sprite> stars, int count)
    {
        for (var i = 0; i < stars.Count; i++)
            stars[i].Enabled = i < count;
    }

    private static Label Bonus()
    {
        var label = new Node("Bonus").Add(new Label { Style = new TextStyle(TextSize.Small), Colour = Palette.Good });
        return label.With(new InkOnPaper(Palette.GoodOnPaper)).Bold().FlushLeft().Sized(76);
    }

    private static Sprite CornerMark(string icon, float frameSize) =>
        Kit.Icon(icon, frameSize * 0.38f).Anchored(Align.TopLeft, -3, 3);

    private static Grid AttributeGrid(int columns)
    {
        var grid = Kit.Wrap(columns).Named("Attributes");
        (grid.Spacing, grid.SortsByName) = (new Vector2(20, 2), true);
        return grid;
    }

    private static Node StarsInto(Action<Sprite[]> keep, float size)
    {
        Sprite[] lit = [.. Enumerable.Range(0, MostStars).Select(_ => Kit.Icon("金星", size))];
        keep(lit);
        return Kit.Row(lit.Select(star => Kit.Icon("暗星", size).Holding(star))).Spaced(0).Named("Stars");
    }

    private static UICorpsGrid Attach(UICorpsGrid cell, Node card, Action<UICorpsGrid>? onSelect, bool multiSelect)
    {
        var rim = Kit.Selection().Hidden();
        if (multiSelect)
            rim.Holding(Kit.Icon("kit-tick", 36).Anchored(Align.TopRight, 2, 2));

        // A card with its name under the frame is rimmed round the frame alone.
        var frame = card.Get<Surface>() is null ? card.Child("Frame") : null;
        (frame ?? card).AddChild(rim);
        (cell.SelectObject, cell.OnSelectGrid, cell.MultiSelect) = (rim.Node, onSelect, multiSelect);
        return card.Add(cell);
    }
}
