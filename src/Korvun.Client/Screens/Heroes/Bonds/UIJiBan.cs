namespace Korvun.Client.Screens.Heroes;

/// <summary>One bond (羁绊) of the list: its generals and what it gives them.</summary>
public sealed class UIJiBan : Component
{
    public required Label LbName { get; init; }

    public required Label LbDescription { get; init; }

    public required Label LbContent { get; init; }

    /// <summary>The row that takes the generals' portraits.</summary>
    public required Node Portraits { get; init; }

    /// <summary>A line for each attribute: the bonus and, in brackets, its growth.</summary>
    public static string ContentOf(BaseItem bond) =>
        string.Join(
            '\n',
            bond.attributeParams.Values.Select(bonus => $"{bonus.type}+{bonus.value}({bonus.growthValue})")
        );

    public void Show(BaseItem bond)
    {
        (LbName.Text, LbDescription.Text, LbContent.Text) = (bond.name, bond.description, ContentOf(bond));
        Portraits.Holding(bond.FetterHeroNames.Select(Portrait));
    }

    private static Sprite Portrait(string general)
    {
        var isOwned = Mansion.Lord.GetHero(general) != null;
        var portrait = Kit.Portrait(general, 66, isOwned ? null : Palette.Muted);
        portrait.Grey = !isOwned;
        return portrait;
    }
}
