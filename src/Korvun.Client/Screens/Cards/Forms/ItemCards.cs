using static Korvun.Client.Screens.Cards.CardParts;

namespace Korvun.Client.Screens.Cards;

/// <summary>The ready-made forms of the item card. None takes taps until it is given an action.</summary>
public static class ItemCards
{
    /// <summary>The framed icon alone.</summary>
    public static UIItem Icon(BaseItem? item = null, float size = IconSize)
    {
        var card = new UIItem { baseItem = item };
        return card.Framed(size).Node.Add(card);
    }

    /// <summary>The framed icon over the name, with the stock in its corner if asked.</summary>
    public static UIItem Tile(BaseItem? item = null, float size = IconSize, bool counted = false) =>
        Tiled(new UIItem { baseItem = item }, size, counted);

    /// <summary>A place for a weapon or a worn piece: its level while it is filled, a ghost of its kind while not.</summary>
    public static UIItem Slot(string kind, string ghostIcon, float size = IconSize)
    {
        var card = new UIItem();
        var level = Kit.Row(Small("+").Tinted(Palette.Amber), card.LbLv = Small().Tinted(Palette.Amber)).Spaced(0);
        var frame = card.Framed(size)
            .Holding(
                card.NoneObject = new Node(
                    "None",
                    Kit.Icon(ghostIcon, size * 0.66f).Faded(0.22f),
                    Kit.Icon("kit-plus", 30)
                ),
                card.AttsGroupObject = level.Anchored(Align.BottomRight, -7, 6)
            );
        return Kit.Column(frame, Kit.Chip(kind, size)).Spaced(0).Named($"{kind}Slot").Add(card);
    }

    /// <summary>A list row of gear in stock, followed by whatever the screen adds.</summary>
    public static UIItem Row(float width, BaseItem? item = null, params IEnumerable<IElement> trailing)
    {
        var card = new UIItem { baseItem = item };
        var frame = card.Framed().Holding(card.LbCount = CornerCount());
        return Kit.ListRow(width, [frame, Heading(card).Growing(), .. trailing]).Spaced(14).Add(card);
    }

    /// <summary>All about a piece of gear or a weapon, as a column for a paper panel or a dialog.</summary>
    public static UIItem Detail(float width, BaseItem? item = null)
    {
        var card = new UIItem { baseItem = item };
        card.AttsGroupObject = Kit.Column(
            Kit.Row(card.Framed(96), Heading(card).Growing()).Spaced(16).Sized(width),
            Kit.Divider(width),
            card.Attributes(columns: 2, (width - 20) / 2),
            card.LbDescription = Kit.Paragraph("", width, TextSize.Small)
        );
        card.NoneObject = Kit.Row(Kit.Note("尚未选择物品")).Sized(width, 96);
        return Kit.Column(card.AttsGroupObject, card.NoneObject).Sized(width).Add(card);
    }

    /// <summary>A general's skill in short: its emblem, name and level, under a lock until he reaches its level.</summary>
    public static UIItem Skill(float width = 184)
    {
        var card = new UIItem();
        var lines = Kit.Column(card.LbName = Kit.Heading("", TextSize.Body), Labelled("等级", card.LbLv = Kit.Note()));
        return Kit.Row(Emblem(card, 66), lines.Spaced(4).Aligned(Align.Left).Growing())
            .Spaced(6)
            .Sized(width)
            .Add(card);
    }

    /// <summary>A skill or a lord skill in full, as a column for a paper panel or a dialog.</summary>
    public static UIItem SkillDetail(float width)
    {
        var card = new UIItem();
        var lines = Kit.Column(
            card.LbName = Kit.Heading(),
            Kit.Row(Labelled("等级", card.LbLv = Value()), Labelled("类型", card.LbSkillType = Value())).Spaced(20)
        );
        return Kit.Column(
                Kit.Row(Emblem(card, 84), lines.Aligned(Align.Left).Growing()).Spaced(16).Sized(width),
                card.LbDescription = Kit.Paragraph("", width)
            )
            .Add(card);
    }

    /// <summary>A skill's round picture, with the lock and the level that opens it.</summary>
    public static Node Emblem(UIItem card, float size)
    {
        var opensAt = Kit.Row(card.LbSkillUnlcokLv = Small(), Small("级")).Spaced(0).At(0, -size * 0.28f);
        card.ObjSkillUnlock = new Node(
            "Lock",
            Kit.Icon("kit-disc", size * 0.92f).Tinted(Palette.Ink.Faded(0.72f)),
            Kit.Icon("锁定", size * 0.48f).At(0, size * 0.12f),
            opensAt
        ).Hidden();
        return Kit.Medallion(card.SptIcon = Kit.Icon("", size * 0.9f), Palette.Night, size)
            .Holding(card.ObjSkillUnlock);
    }

    private static Node Heading(UIItem card) =>
        Kit.Column(
                Kit.Row(card.LbName = Kit.Heading(), card.LbQuality = Value()),
                Kit.Row(Labelled("穿戴等级", card.LbUseLv = Value()), Labelled("职业", card.LbProfession = Value()))
                    .Spaced(20)
            )
            .Aligned(Align.Left);
}
