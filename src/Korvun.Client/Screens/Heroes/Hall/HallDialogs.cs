/*
 * Builds the hall's dialogs for quality, souls, companions and taking off gear, and the parts that
 * show a gear level and its price. Where a dialog shows a live card, the layout code stores labels
 * and nodes in the card's fields as it makes them, so that the card can write to them later.
 * Upgrade and LevelButton work as a pair: GearPanel hands the current card from the first to the
 * second. The dialogs come back hidden.
 */
using static Korvun.Client.Screens.Cards.CardParts;

namespace Korvun.Client.Screens.Heroes;

/// <summary>The hall's dialogs that need no component of their own.</summary>
internal static class HallDialogs
{
    /// <summary>The room inside a dialog of the usual width.</summary>
    public const float Width = 496;
    private const float WideDialog = 612;
    private const float WideRow = 548;

    /// <summary>Raising the grade of the hall's general, and refining him.</summary>
    public static Dialog Quality(UICharacter general)
    {
        // Made before the layout because the buttons take its methods; its labels and nodes are
        // then filled in step by step, before it is attached at the end.
        var soul = new UIHeroSoul { PrefabObject = SoulCards.Model, PrefabAnchor = new Node("Anchor") };
        soul.QualityMaxObj = Kit.Heading("已达最高品质").Node;
        soul.QualityUpObj = Kit.Column(
                Labelled("将魂", Ratio(soul.LbCount = Value(), soul.LbQualityUpCount = Value())),
                Kit.Row(Kit.Price("黄金").As(out var gold), Kit.Price("仙石").As(out var stones)),
                Kit.Button("提升品质", soul.GenericChar)
            )
            .Aligned(Align.Left);
        (soul.LbQualityUpMoney, soul.LbQualityUpPill) = (gold.Label, stones.Label);
        // The step up and the notice that there is none are both placed here, and the card holds
        // both nodes so that it can switch them.
        var step = Kit.Column(soul.LbName = Kit.Heading(), soul.QualityUpObj, soul.QualityMaxObj).Aligned(Align.Left);

        soul.RandomAttLabel = Kit.Paragraph("", 190, 24).Bold().Tinted(Palette.GoodOnPaper);
        var rolls = Kit.Well(soul.RandomAttLabel.With(new Placeholder(soul.RandomAttLabel, "尚未洗练")))
            .Sized(230, 140);
        var refine = Kit.Column(
            Kit.Button("洗练", soul.RandomAtt, ButtonKind.Gold).WithPrice("宝石", $"{Refining.RerollGems}").Sized(240),
            Kit.Secondary("交换属性", () => UILoading.LoadScene(HeroScenes.Exchange)).Sized(240)
        );

        return Kit.Dialog(
                "升品",
                Kit.Row(Kit.Box(200, 190, soul.PrefabAnchor), step.Growing()).Sized(Width),
                Kit.Divider(Width),
                Kit.Heading("洗练属性"),
                Kit.Row(rolls, refine).Spaced(20),
                Kit.Note("洗练加成按进化等级成倍生效，未进化则无效")
            )
            .With(new SoulOfGeneral(general, soul), soul)
            .Hidden();
    }

    /// <summary>Every general's soul, to make him or raise him.</summary>
    public static Dialog Souls()
    {
        var rows = Kit.Wrap(1).Spaced(6);
        var list = new UIItemList
        {
            Grid = rows,
            PrefabItem = new Template("Soul", () => SoulCards.Row(WideRow)),
            ItemType = BaseItem.ITEM_TYPE.将魂,
            AllHero = true,
        };
        return Kit.Dialog("将魂合成", WideDialog, Kit.Scroll(rows).Sized(WideRow + 16, 720).With(list)).Hidden();
    }

    public static Dialog Girls()
    {
        // One constant names the portrait and ends the path given to the rows, so those two agree.
        // The rest of the path contains the dialog's name, Girls, and its nesting, and must change
        // along with them.
        const string Shown = "ShownGirl";
        var rows = Kit.Wrap(1).Spaced(6);
        var girl = new UICharacter();
        var about = Kit.Column(
            girl.LbName = Kit.Heading("", TextSize.Title),
            girl.LbDescription = Kit.Paragraph("", 330),
            HallScene.LevelBar(girl, 250)
        );
        var portrait = Kit.Row(Kit.Box(180, 190, girl.Doll(1.4f).At(0, -80)), about.Aligned(Align.Left))
            .Named(Shown)
            .With(girl);
        // Starts with the first servant, or with null if the mansion has none.
        girl.InstChar = Mansion.Lord.ServantNpces.Values.FirstOrDefault();
        var list = new UICharacterList
        {
            Grid = rows,
            PrefabCharacter = new Template("Girl", () => GirlRow($"Girls/Modal/Sheet/Column/{Shown}")),
            CharType = BaseCharacter.CHAR_TYPE.妹子,
        };
        var scroll = Kit.Scroll(rows, "府中还没有红颜").Sized(WideRow + 8, 370).With(list);
        return Kit.Dialog("红颜", WideDialog, portrait, Kit.Divider(WideRow), scroll).Named("Girls").Hidden();
    }

    /// <summary>Asks whether a raised piece is to be taken off, at its price.</summary>
    public static Dialog TakeOff(out Label cost)
    {
        var pay = Kit.Button("付费卸下", () => UINpcHouse.Instance?.ConfirmChange2()).WithPrice("黄金").Sized(340);
        // Falls back to the button's own label if it has no price, so the caller gets a label to
        // write to either way.
        cost = pay.Price?.Label ?? pay.Label;
        var terms = Kit.Paragraph("卸下强化过的装备需要花费黄金。装备将放回背包，强化等级清零。", Width);
        return Kit.Dialog("卸下装备", terms, pay).Hidden();
    }

    /// <summary>A weapon or worn piece in full, then what its next level gives.</summary>
    public static Node Upgrade(out UIItem current, out UIItem next, out Node fxAnchor)
    {
        (current, next) = (ItemCards.Detail(Width), new UIItem());
        // The anchor hangs in the frame of the worn piece, which is where GearPanel's effect for a
        // raise appears.
        fxAnchor = new Node("FxAnchor");
        current.SptFrame?.Holding(fxAnchor);
        var levels = Kit.Row(
            Kit.Text("强化等级"),
            current.LbLv = Kit.Heading(),
            Kit.Icon("kit-arrow", 24),
            next.LbLv = Kit.Heading().Tinted(Palette.GoodOnPaper)
        );
        // The next card is attached to the well, so switching its node off, as GearPanel does at
        // the cap, hides the level line and the gains together. The two columns are (496 - 48) / 2
        // = 224 wide.
        return Kit.Column(
            current,
            Kit.Well(levels, next.Attributes(columns: 2, (Width - 48) / 2)).Spaced(4).Sized(Width).With(next)
        );
    }

    /// <summary>A button that shows the price of the card's next level.</summary>
    public static KitButton LevelButton(string text, UIItem card, Action raise)
    {
        var button = Kit.Button(text, raise).WithPrice("黄金");
        // The price label on the button becomes the card's, so the card can write the cost of the
        // next level straight onto it.
        card.LbLvUpMoney = button.Price?.Label;
        return button;
    }

    private static UICharacter GirlRow(string shownPath)
    {
        var card = new UICharacter();
        card.BtnChoose = Kit.Secondary("随行", card.SetMMForm).Small().Node;
        card.BtnRest = Kit.Ribbon("随行中").Node;
        var lines = Kit.Column(card.LbName = Kit.Heading(), UIRename.Build(card)).Spaced(4).Aligned(Align.Left);
        var portrait = CharacterCards.Levelled(card).With(new SetCharacterInfo(card, shownPath)).Tappable();
        return Kit.ListRow(WideRow - 8, portrait, lines.Growing(), card.BtnChoose, card.BtnRest).Add(card);
    }
}
