/*
 * Lays out the formation editor and wires its parts to a UICorpsOption, which holds the corps
 * being edited. Tapping a general in the list passes him to SelectHero, and the blocks of the grid
 * stand for the corps' seats. The formation dialog lies over the page and is opened from the row
 * of choices. Confirm and Cancel settle what the editor will hand back, and only then call leave,
 * which loads the next scene and so destroys the editor.
 */
using Korvun.Client.Screens.Heroes;

namespace Korvun.Client.Battle;

/// <summary>The drill ground (布阵): the corps' grid above the lord's generals.</summary>
public static class CorpsEditorScene
{
    private const float FieldHeight = 480;
    private const float ListWidth = 568;
    private const float FormationWidth = 496;

    // A general's name stands in front of the head of the one seated below him.
    private const float NameDepth = -5;

    /// <summary>
    /// Indexed by a cell's number divided by the column count, so a grid with more rows needs more
    /// names here.
    /// </summary>
    private static readonly string[] RowNames = ["前排", "中排", "后排"];

    /// <summary>A page over the whole canvas.</summary>
    /// <param name="leave">Must load a scene, since the editor hands its corps back only as it is destroyed.</param>
    public static Node Build(Action leave)
    {
        // The same card is placed in the row of choices and given to the editor, which writes the
        // picked general into it.
        var picked = CharacterCards.Icon(size: 64);
        // Made before the editor, which keeps the dialog's node so that it can close the list once
        // another formation is in use.
        var formations = FormationList();
        var editor = new UICorpsOption
        {
            CorpsBlocks = [.. Enumerable.Range(0, UICorpsBlock.CellCount).Select(Block)],
            CurHero = picked,
            CurHeroObject = Kit.Row(picked, Lines(Kit.Note("已选将领"), picked.LbName = Kit.Heading())),
            RaceForm = ItemCards.Icon(size: 64),
            RaceFormList = formations.Node,
            LbInitPoint = CardParts.Value(),
        };
        var buttons = Kit.Row(
            Kit.Secondary("清空", editor.ClearHero),
            Kit.Secondary("取消", Cancel),
            Kit.Button("确定", Confirm).Sized(200, 66)
        );
        var content = Kit.Column(
            Kit.Box(Kit.BodyWidth, FieldHeight, UICorpsBlock.Grid(editor.CorpsBlocks).At(0, -36)),
            Choices(editor, formations.Open),
            Kit.Paper(Kit.Note("先点将领，再点中间三列的空位，最多上阵五人"), Generals(editor).Growing())
                .Spaced(4)
                .Padded(new Insets(26, 20))
                .Sized(Kit.BodyWidth)
                .Growing(),
            buttons.Spaced(24)
        );
        // The dialog is held by the screen and not by the content, so it takes no room in the
        // column.
        return Kit.Screen("布阵", Cancel, content.Spaced(6), "race-drill-ground", topBar: false)
            .Holding(formations)
            .With(editor);

        void Cancel()
        {
            // Must come before leaving: the editor hands back whatever copy it still holds when it
            // is destroyed, and the screen that takes it would save it.
            editor.Cancel();
            leave();
        }

        void Confirm()
        {
            // A corps that holds a rank but has no members is refused; the editor shows the
            // message, and the page stays open.
            if (editor.Confirm())
                leave();
        }
    }

    private static UICorpsBlock Block(int cell)
    {
        var card = new UICharacter();
        // The name plate is made apart from the doll because it is needed twice: its label
        // receives the general's name, and the plate itself is placed in the card's node.
        card.FilledObject = Kit.Chip().As(out var plate).At(0, -52).AtDepth(NameDepth).Node;
        card.LbName = plate.Label;
        var block = new UICorpsBlock
        {
            Index = (byte)cell,
            UIHero = new Node("Card", card.Doll().At(0, -40), plate).Add(card),
            SptIcon = Kit.Picture("").With(Breathing()),
            BtnCancel = Kit.MinusButton(size: 42).Named("Remove").At(44, 38).AtDepth(-10).Hidden().Node,
        };
        // Wired after the block is made, since the button calls the block's own method.
        block.BtnCancel.OnTap(block.Cancel);
        var node = Kit.Box(UICorpsBlock.Pitch, UICorpsBlock.Pitch, block.SptIcon, card, block.BtnCancel);
        // The first cell of each row carries the row's seal; the cell numbered Columns, for
        // example, starts the second row and gets 中排.
        if (cell % UICorpsBlock.Columns == 0)
            node.AddChild(Kit.Seal(RowNames[cell / UICorpsBlock.Columns]).At(34, 0));
        return node.Named($"Block{cell}").With(new Collider()).Add(block);
    }

    private static AlphaTween Breathing() =>
        new()
        {
            To = 0.45f,
            Duration = 0.7f,
            Style = TweenStyle.PingPong,
        };

    private static Node Choices(UICorpsOption editor, Action openFormations)
    {
        var form = editor.RaceForm;
        var points = CardParts.Labelled("积分", editor.LbInitPoint);
        // The heading is made in the middle of the layout and assigned to the card, so the
        // formation's name appears beside its icon.
        return Kit.DarkRow(
            Kit.BodyWidth,
            form,
            Lines(form.LbName = Kit.Heading(), points),
            Kit.Secondary("阵型", openFormations).Small(),
            Kit.Spacer(),
            editor.CurHeroObject
        );
    }

    private static Node Lines(params IEnumerable<IElement> lines) => Kit.Column(lines).Spaced(2).Aligned(Align.Left);

    private static ScrollList Generals(UICorpsOption editor)
    {
        var grid = Kit.Wrap(columns: 5).Spaced(12);
        // The tap passes on the card inside the tile. SelectHero ignores a card without a general,
        // and one whose general is already seated.
        var cell = new Template(
            "General",
            () => CharacterCards.Tile().AsCell(chosen => editor.SelectHero(chosen.UIHero))
        );
        // Four gaps of 12 take 48 of the list's width of 568, which leaves at most 104 for each of
        // the five tiles.
        return Kit.Scroll(Kit.Column(grid).Padded(new Insets(0, 10)))
            .Named("Generals")
            .Sized(ListWidth)
            .With(new UICharacterList { Grid = grid, PrefabCharacter = cell });
    }

    private static Dialog FormationList()
    {
        var grid = Kit.Wrap(columns: 1);
        var list = new UIItemList
        {
            Grid = grid,
            PrefabItem = new Template("Formation", FormationRow),
            ItemType = BaseItem.ITEM_TYPE.阵型,
        };
        // Starts hidden, and is shown by the button that opens it.
        return Kit.Dialog("选择阵型", grid.With(list), Kit.Note("兵器与阵型相合的将领出手时，积分更多")).Hidden();
    }

    private static UIItem FormationRow()
    {
        var card = new UIItem();
        var lines = Lines(card.LbName = Kit.Heading(), card.LbDescription = Kit.Paragraph("", 240, TextSize.Small));
        // The row does not close the dialog itself. Once the race corps names another formation,
        // the editor's update swaps the icon and hides the list.
        card.BtnSelect = Kit.Button("选用", card.Select).Small().Node;
        card.InUseMark = Kit.Row(Kit.Icon("kit-tick", 30), Kit.Heading("使用中").Tinted(Palette.OnPaper(Palette.Jade)))
            .Spaced(4)
            .Hidden();
        return Kit.ListRow(FormationWidth, card.Framed(76), lines.Growing(), card.BtnSelect, card.InUseMark).Add(card);
    }
}
