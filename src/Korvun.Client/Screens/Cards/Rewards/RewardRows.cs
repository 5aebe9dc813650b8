using static Korvun.Client.Screens.Cards.CardParts;

namespace Korvun.Client.Screens.Cards;

/// <summary>The look of a reward's rows: a framed picture over a caption.</summary>
/// <param name="namesCurrencies">Whether a currency's name is its caption, which moves the amount into the frame.</param>
public sealed class RewardRows(float size, bool namesCurrencies)
{
    private const int CurrencyGrade = 3;
    private const int PreciousGrade = 4;

    public Node Amount(string currency, uint count)
    {
        var icon = currency == "主公经验" ? "经验" : currency;
        var frame = Kit.Icon(Kit.FrameOf(currency == "宝石" ? PreciousGrade : CurrencyGrade), size)
            .Holding(Kit.Icon(icon, size * 0.78f));
        if (!namesCurrencies)
            return Tile(frame, Value($"{count}"));

        var amount = CornerCount();
        amount.Text = $"{count}";
        return Tile(frame.Holding(amount), Value(currency));
    }

    public UIHeroSoul Soul(HeroSoul soul, string caption)
    {
        var card = new UIHeroSoul { baseItem = soul };
        return Tile(card.Framed(size), Value(caption)).Add(card);
    }

    public UIItem Item(BaseItem item)
    {
        var card = new UIItem { baseItem = item };
        return Tile(card.Framed(size), card.LbName = Value()).Add(card);
    }

    public UICharacter General(InstCharacter general)
    {
        var card = new UICharacter { InstChar = general };
        return Tile(card.Framed(size), card.LbName = Value()).Add(card);
    }

    /// <summary>A line of text, for what has no picture.</summary>
    public static Node Common(string text) => Kit.DarkWell(Kit.Number(text).Tinted(Palette.Good));

    private static Node Tile(IElement frame, Label caption) => Kit.Column(frame, caption).Spaced(2);
}
