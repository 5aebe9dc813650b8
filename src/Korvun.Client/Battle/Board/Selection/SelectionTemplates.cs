/*
 * Registers builders under "UI/" names, from which GridHeroLg and others make entries at run time.
 * A builder lays out its labels and pictures and hands the same objects to components such as
 * UICharacter and List_JiangLing, so whatever those write later shows up in the layout. The
 * character is not known while an entry is built; it is set on the component once the node has
 * been made. IdleEntry is not a template but is called directly with its name and group.
 */
using static Korvun.Model.BaseStage;

namespace Korvun.Client.Battle;

/// <summary>The entries of the selection grids, and the small pieces that their buttons bring up.</summary>
internal static class SelectionTemplates
{
    /// <summary>
    /// SortieScene works out its margins and the height of its list from this size, so a change
    /// here moves both.
    /// </summary>
    public static readonly Vector2 FigureEntry = new(210, 330);

    private static readonly Vector2 Card = new(232, 212);

    public static void Register()
    {
        // GridHeroLg asks for these names as plain strings and skips a name it can't find, so a
        // renamed template leaves its grid empty without an error.
        Templates.Register("UI/List_JiLing", GeneralCard);
        Templates.Register("UI/List_WeiBing", GuardCard);
        Templates.Register("UI/List_JiGuan", Figure);
        Templates.Register("UI/HeroItem", Figure);
        Templates.Register("UI/item_xiandan", PillMaker);
        Templates.Register("UI/ObjGuarderAssign", () => new Node("", Kit.Icon("", 96).Named("sprite")));
        Templates.Register("UI/MessageBox", MessageBox);
    }

    public static CheckBox IdleEntry(string name, RadioGroup choice)
    {
        var mark = Kit.Selection().Holding(Kit.Icon("kit-tick", 46).Anchored(Align.BottomRight));
        var slot = Kit.Slot(name, size: 104).Named(name).Holding(mark).Tappable();
        // Entries that should exclude one another must be given the same RadioGroup.
        return slot.Node.Add(new CheckBox { Mark = mark.Node, Group = choice });
    }

    private static Node GuardCard()
    {
        var (face, name, spare) = (Kit.Portrait("", 88), Kit.Number(), Kit.Text().Bold());
        var card = new UICharacter
        {
            SptIcon = face,
            LbName = name,
            LbCount = spare,
        };
        // The placing buttons start hidden and go to BtnUnLock as its EnableTarget, beside the
        // button that shows the price.
        var buttons = PlaceButtons(card, NPC_TYPE.护卫).Hidden();
        var unlock = Kit.Button("解锁").Small().WithPrice("宝石");
        unlock.With(
            new BtnUnLock
            {
                Hero = card,
                EnableTarget = buttons,
                LbSpendUnlock = unlock.Price?.Label,
            }
        );
        return CardOf(name, Kit.Row(face, Kit.Column(Kit.Note("可用"), spare).Sized(90)), buttons, unlock).With(card);
    }

    private static Node GeneralCard()
    {
        var (face, name) = (Kit.Portrait("", 88), Kit.Heading("", TextSize.Body));
        // This UICharacter gets only the portrait, since List_JiangLing writes the name. Both must
        // sit on one node, because SetHero looks for the UICharacter on its own.
        var card = new UICharacter { SptIcon = face };
        var buttons = PlaceButtons(card, NPC_TYPE.将领);
        // Hidden at first; ShowState swaps it with the placing buttons while the general is in
        // LVUP or CURE.
        var hurry = Kit.Button("加速").Small().Hidden().With(new BtnSpeedUp("加速", "花费宝石，让这位将领立即归队？"));
        var facts = Kit.Column(Kit.Text().Bold().As(out var level), Kit.Note().As(out var state)).Sized(90);
        return CardOf(name, Kit.Row(face, facts), buttons, hurry)
            .With(
                card,
                new List_JiangLing
                {
                    Name = name,
                    Lv = level,
                    state = state,
                    BtnUse = buttons,
                    BtnBuy = hurry.Node,
                }
            );
    }

    private static Node CardOf(params IEnumerable<IElement> rows) =>
        Kit.ListRow(Card.X, Kit.Column(rows).Spaced(8)).Sized(Card.X, Card.Y);

    private static Node PlaceButtons(UICharacter card, NPC_TYPE type)
    {
        // The withdrawing button is built on this same BtnAddGuarder, so both work on one card and
        // one NPC_TYPE.
        var add = new BtnAddGuarder(card, type);
        return Kit.Row(
                Kit.Button("布置").Sized(102, 48).With(add),
                Kit.Secondary("撤回").Sized(102, 48).With(new BtnRemoveGuarder(add))
            )
            .Spaced(4);
    }

    /// <summary>
    /// Serves both the girls and the generals. The grid sets only hero, and HeroListScale_Black
    /// copies it to the card in OnStart. The Collider is required, as OnPress switches it off and
    /// on. An entry 210 wide counts as centred while its X is within 105 of zero.
    /// </summary>
    private static Node Figure()
    {
        var (feet, name) = (new Node("Anchor").At(0, -104).Scaled(2), Kit.Number("", TextSize.Heading).At(0, -138));
        var card = new UICharacter { PrefabAnchor = feet, LbName = name };
        var inParty = Kit.Seal("上阵").Named("lb_up").At(72, 100).Hidden();
        return Kit.Box(FigureEntry.X, FigureEntry.Y, feet, name, inParty)
            .With(card, new HeroListScale_Black(card), new Collider());
    }

    private static Node PillMaker() =>
        Kit.Column(
                Kit.Portrait("", 96).Holding(Kit.Icon("丹药", 44).Anchored(Align.BottomRight, 10, -4)).As(out var face),
                Kit.Number().As(out var name)
            )
            .With(new UICharacter { SptIcon = face, LbName = name });

    private static Dialog MessageBox()
    {
        var (text, confirm) = (Kit.Paragraph("", 460, 24).Centred(), Kit.Button("确定").WithPrice(""));
        var dialog = Kit.Dialog("提示", text, confirm).DestroyedOnClose();
        // The price starts hidden, yet its label and picture still go to Msgbx, which can fill
        // them in.
        var price = confirm.Price?.Hidden();
        return dialog.With(
            new Msgbx
            {
                Msg = text,
                Title = dialog.Title,
                BtnCmLabel = price?.Label.Node.Add(new ShowValue()),
                BtnCmSprite = price?.Picture,
                BtnComfirm = confirm.Node.Add(new BtnMsgConfirm { IsComfirm = dialog.Close }),
            }
        );
    }
}
