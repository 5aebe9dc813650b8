/*
 * Puts the general picked last into a seat and, once two are seated, sends their names in a
 * request to exchange attributes. OnUpdate follows the lord's table of rolls and rewrites a seat's
 * label when its list is replaced, and Confirm in turn reads those labels to learn whether there
 * is anything to exchange. Destroying the screen frees the seated generals.
 */
namespace Korvun.Client.Screens.Heroes;

/// <summary>Exchanges the refined (洗练, xilian) attributes of the two generals whom the player seats.</summary>
public sealed class UIXiLianJiaoHuan : Component
{
    private const int SeatCount = 2;

    /// <summary>
    /// Compared by reference, so a label is rewritten when the table holds another list object;
    /// null stands for an empty seat or a general without rolls.
    /// </summary>
    private readonly List<(string Attribute, int Percent)>?[] shownRolls = new List<(string, int)>?[SeatCount];

    public static UIXiLianJiaoHuan? Instance { get; private set; }

    /// <summary>Shows the general picked last.</summary>
    public required UICharacter CurSelectHero { get; init; }
    public IReadOnlyList<UIFormationSeat> Seats { get; set; } = [];

    /// <summary>One for each seat.</summary>
    public required IReadOnlyList<Label> HerosLable { get; init; }

    public void OnSelectGrid(UICorpsGrid cell) => CurSelectHero.InstChar = cell.UIHero?.InstChar;

    public void SetSeat(UIFormationSeat seat) => seat.Take(CurSelectHero.InstChar, among: Seats);

    public void Confirm()
    {
        // The checks go from price to seats to rolls and stop at the first failure; one general
        // with rolls is enough to go on.
        if (Mansion.Lord.gold < Refining.ExchangeGems)
            UIShowMsgError.ShowErrorInfo("宝石不足,无法交换");
        else if (Seats is not [{ UIHero.InstChar: { } first }, { UIHero.InstChar: { } second }])
            UIShowMsgError.ShowErrorInfo("请选择2个将领");
        else if (HerosLable.All(label => label.Text == ""))
            UIShowMsgError.ShowErrorInfo("2个将领都无洗练属性,无法交换");
        else
            CharacterMsg.Instance().SubmiteChangeRandomAtt(first.name, second.name);
    }

    public void Cancel()
    {
        foreach (var seat in Seats)
            seat.UIHero.InstChar?.state = InstCharacter.STATE.FREE;
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnUpdate()
    {
        var table = Mansion.RandomAttList.GetValueOrDefault(Mansion.Lord.name);
        for (var i = 0; i < Seats.Count; i++)
        {
            var rolls = Seats[i].UIHero.InstChar is { } general ? table?.GetValueOrDefault(general.name) : null;
            if (rolls != shownRolls[i])
                HerosLable[i].Text = CardText.RollsText(shownRolls[i] = rolls);
        }
    }

    protected override void OnDestroy()
    {
        Cancel();
        Instance = null;
    }
}
