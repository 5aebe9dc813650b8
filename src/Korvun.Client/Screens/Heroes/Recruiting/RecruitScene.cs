/*
 * Builds the recruiting screen's node tree and hands its widgets to the components that drive it.
 * Build makes the cells and labels first, then UIRecruitHero around them, and last the layout,
 * whose buttons call back into that component. Tier does the same on a smaller scale for each
 * UIRecruitHero_Btn. Prize is separate: UIRecruitHero calls it later, each time a single recruit's
 * effect needs a card.
 */
using static Korvun.Client.Screens.Cards.CardParts;

namespace Korvun.Client.Screens.Heroes;

/// <summary>The terrace where heroes are summoned: a spirit flame over three tiers of recruiting.</summary>
internal static class RecruitScene
{
    private const float TierWidth = 202;

    public static Node Build()
    {
        // The cells are collected into an array because two users need the same instances: the
        // result sheet lays them out, and the screen fills them. A lazy sequence would build a
        // second set when enumerated again.
        RecruitCell[] cells = [.. Enumerable.Range(0, UIRecruitHero.Ten).Select(RecruitCell.Build)];
        var (tokens, generals) = (Kit.Counter("令牌", width: 130), Kit.Counter("头盔", width: 130));
        var (goldTen, gemsTen) = (Kit.Price("黄金"), Kit.Price("宝石"));
        var screen = new UIRecruitHero
        {
            LbMaxToken = tokens.Label,
            LbHeroCount = generals.Label,
            LbRecruit10Money = goldTen.Label,
            LbRecruit10Gold = gemsTen.Label,
            Slots =
            [
                Tier(1, "乡野寻访", "可得三星将领", "黄金"),
                Tier(2, "张榜招贤", "可得四星将领", "宝石"),
                Tier(3, "三顾茅庐", "可得五星将领", "宝石"),
            ],
            FxAnchor = new Node("FxAnchor"),
            FxAnchorResult = new Node("FxAnchorResult"),
            Recruit10List = TenResults(cells),
            Recruit10Objs = cells,
        };
        // The layout takes its slots and button handlers from the screen, so the screen has to be
        // built before it.
        var content = Kit.Column(
            Kit.Row(generals, Kit.Spacer(), tokens).Sized(Kit.BodyWidth - 20),
            Kit.Spacer(),
            Kit.Row(screen.Slots).Spaced(7),
            Kit.Row(
                TenOffer(goldTen, Kit.Secondary("寻访十次", screen.RecruitEx1), "必得三星"),
                TenOffer(gemsTen, Kit.Button("三顾十次", screen.RecruitEx3, ButtonKind.Gold), "必得四星")
            )
        );
        return Kit.Screen("招募", () => UILoading.LoadScene(SceneNames.Lobby), content, "recruit-terrace")
            .Holding(screen.FxAnchor.At(0, 150), screen.FxAnchorResult, screen.Recruit10List)
            .With(screen);
    }

    /// <summary>The card that a single recruit's effect holds up.</summary>
    public static IElement Prize(string name, BaseCharacter? general)
    {
        // A known general wins over the checks on the name below, and gets a full figure with a
        // nameplate instead of a framed icon.
        if (general != null)
        {
            var card = new UICharacter { InstChar = UICharacter.Preview(general) };
            return new Node(
                "General",
                Kit.Picture("kit-dais").At(0, -124),
                card.Doll(2.4f).At(0, -110),
                Nameplate.Build(card).At(0, -200)
            ).With(card);
        }

        // An unknown name still gives a card, with a null baseItem.
        var prize = name.Contains(CardText.Soul)
            ? new UIHeroSoul { baseItem = BaseItem.SoulItemList.GetValueOrDefault(name) }
            : new UIItem { baseItem = BaseItem.ItemList.GetValueOrDefault(name) };
        // The label is assigned to LbName while the node's children are being listed, so the card
        // already has it when With attaches the card.
        return new Node("Item", prize.Framed(190).At(0, 20), prize.LbName = Kit.Number("", 40).At(0, -130)).With(prize);
    }

    private static UIRecruitHero_Btn Tier(int tier, string title, string promise, string currency)
    {
        var price = Kit.Price(currency);
        var (hero, soul) = (CharacterCards.Icon(), SoulCards.Icon());
        var (count, token) = (CornerCount(), Kit.Counter("令牌", width: 130));
        // ShowRecruit starts hidden and the slot's own update reveals it once there is an offer.
        // The hero and soul icons share one box, since the slot decides per offer which of them to
        // show.
        var slot = new UIRecruitHero_Btn
        {
            Tier = tier,
            LbFree = Kit.Note(),
            LbPrice = price.Label,
            TipFree = Kit.Dot().Node,
            ShowRecruit = Kit.Column(Kit.Box(IconSize, IconSize, hero, soul, count), token).Hidden(),
            UIHero = hero,
            HeroSoul = soul,
            LbCount = count,
            LbToken = token.Label,
        };
        return Kit.Paper(
                Kit.Heading(title),
                Kit.Picture($"recruit-tier-{tier}").Holding(slot.ShowRecruit),
                Kit.Text(promise, TextSize.Small),
                slot.LbFree,
                price,
                Kit.Button("招募", slot.Recruit).Sized(150, 54).Named($"Recruit{tier}").Holding(slot.TipFree)
            )
            .Spaced(5)
            .Padded(new Insets(12, 24))
            .Sized(TierWidth)
            .Add(slot);
    }

    private static Node TenOffer(Caption price, KitButton button, string promise) =>
        Kit.Lacquer(Kit.Row(price, Kit.Note(promise)), button.Sized(230, 56)).Spaced(4).Sized(305);

    /// <summary>
    /// The button hides the panel and keeps it, so UIRecruitHero can show the same panel and cells
    /// again for the next ten.
    /// </summary>
    private static Node TenResults(IEnumerable<RecruitCell> cells)
    {
        var panel = new Node("Recruit10List").AtDepth(Layer.Dialog).Hidden();
        var sheet = Kit.Column(
            Kit.TitlePlaque("群英来投", 72),
            Kit.Lacquer(Kit.Wrap(5, cells).Spaced(4)),
            Kit.Button("确定", () => panel.Active = false).OnBackKey()
        );
        return panel.Holding(Kit.Dim(0.82f), Fx.Rays(Palette.Amber, 760).Faded(0.6f), sheet.Spaced(24));
    }
}
