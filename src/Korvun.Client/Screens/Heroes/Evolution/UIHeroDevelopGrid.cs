/*
 * Holds how many pieces of one spare item are chosen as evolution material and deals with the
 * evolution screen one piece at a time, so a tap on the tile adds until stock or screen says stop
 * and the chosen mark gives one back.
 */
namespace Korvun.Client.Screens.Heroes;

/// <summary>One kind of spare gear as material for an evolution, with the number of pieces chosen.</summary>
public sealed class UIHeroDevelopGrid(BaseItem item, UIHeroDevelop screen) : Component
{
    private Node? objSelectShow;
    private Label? lbSelectCount;

    public BaseItem Item => item;
    public int CurSelectCount { get; set; }
    /// <summary>
    /// The factors multiply: with baseDepExp 2, grade 3 and useLv 20, one piece is worth 120.
    /// </summary>
    public int PointsEach => InstCharacter.baseDepExp * item.qualityGrade * item.useLv;

    public static UIHeroDevelopGrid Build(BaseItem item, UIHeroDevelop screen)
    {
        var (cell, card) = (new UIHeroDevelopGrid(item, screen), ItemCards.Tile(item, counted: true));
        cell.objSelectShow = EvolutionScene.Chosen(cell.Cancel, out cell.lbSelectCount);
        card.SptFrame?.Holding(cell.objSelectShow);
        return card.Node.Named(item.name).Tappable(cell.Select).Add(cell);
    }

    /// <summary>Chooses as many pieces as the general can still take.</summary>
    public void Select()
    {
        if (item.itemType == BaseItem.ITEM_TYPE.坐骑)
        {
            UIShowMsgError.ShowErrorInfo("坐骑不可用做进化材料!");
            return;
        }

        // The screen is asked before the count rises, so a refusal leaves it as it was: with 5
        // owned and 3 accepted, it ends at 3.
        while (CurSelectCount < Mansion.Lord.GetEquipCount(item.name) && screen.AddSelectEquip(this))
            CurSelectCount++;
    }

    public void Cancel()
    {
        if (CurSelectCount == 0)
            return;

        CurSelectCount--;
        screen.RemoveSelectEquip(this);
    }

    protected override void OnUpdate()
    {
        lbSelectCount?.Set($"{CurSelectCount}");
        objSelectShow.SetActive(CurSelectCount > 0);
    }
}
