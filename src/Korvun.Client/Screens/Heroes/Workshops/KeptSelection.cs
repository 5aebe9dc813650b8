namespace Korvun.Client.Screens.Heroes;

/// <summary>Selects a cell of a grid whenever none is selected: the one that is wanted, or else the first.</summary>
internal sealed class KeptSelection(Grid grid, Func<UICorpsGrid, bool> isWanted) : Component
{
    protected override void OnLateUpdate()
    {
        if (grid.CardCount == 0 || (UICorpsGrid.CurGrid is { IsRunning: true } cell && cell.Node.Parent == grid.Node))
            return;

        grid.Reposition();
        var cells = grid.Cells.Select(card => card.Require<UICorpsGrid>()).ToList();
        if ((cells.FirstOrDefault(isWanted) ?? cells.FirstOrDefault()) is not { } chosen)
            return;

        chosen.Select();
        grid.Node.GetInParents<ScrollView>()?.CentreOn(chosen.Node, atOnce: true);
    }
}
