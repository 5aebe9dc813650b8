namespace Korvun.Client.Screens.Heroes;

/// <summary>Writes on a fragment's card how many the lord holds of those needed, and dots it when they are enough.</summary>
internal sealed class FragmentTile(UIItem card, Label count, Node dot) : Component
{
    public static UIItem Build()
    {
        var (card, count, dot) = (ItemCards.Tile(), CardParts.CornerCount(), Kit.Dot().AtDepth(-1));
        card.SptFrame?.Holding(count, dot);
        return card.With(new FragmentTile(card, count, dot.Node));
    }

    protected override void OnUpdate()
    {
        if (card.Shown is not SynthesisData recipe)
            return;

        var held = Mansion.Lord.GetSynthesisItem(recipe.name)?.count ?? 0;
        count.Set($"{held}/{recipe.useCount}");
        dot.Active = held >= recipe.useCount;
    }
}
