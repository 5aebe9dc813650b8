namespace Korvun.Client.Screens.Cards;

/// <summary>A card's ten attribute rows, made when they are first needed.</summary>
internal sealed class AttributeRows
{
    private UIItemAttribute[] rows = [];

    /// <summary>One row per attribute; none on a card that has no place for them.</summary>
    public UIItemAttribute[] In(Grid? grid, Template? template)
    {
        if (rows.Length == 0 && grid != null && template != null)
            Make(grid, template);
        return rows;
    }

    private void Make(Grid grid, Template template) =>
        rows = [
            .. BaseCharacter.AttributeTypes.Select(type =>
            {
                var row = template.Build().Named($"{(int)type}{type}").Require<UIItemAttribute>();
                row.Attribute = row.Attribute with { type = type };
                return grid.Node.AddChild(row);
            }),
        ];
}
