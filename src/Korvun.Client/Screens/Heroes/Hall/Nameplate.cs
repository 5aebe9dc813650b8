namespace Korvun.Client.Screens.Heroes;

/// <summary>The board over a general: his faction, name, profession and stars.</summary>
internal sealed class Nameplate(UICharacter card, Caption faction) : Component
{
    private static readonly string[] Factions = ["魏", "蜀", "吴"];

    private BaseCharacter? shown;

    public static Node Build(UICharacter card)
    {
        var (seal, profession) = (Kit.FactionSeal("群"), Kit.Chip("", 62));
        // A pale rim lifts the name off the dark board, and its quality's colour deepens inside it.
        card.LbName = Kit.Number("", 36)
            .Styled(style => style with { Outline = 3, OutlineColour = Palette.Cream })
            .Sized(124)
            .At(-10, 15);
        return Kit.Picture("hall-nameplate")
            .Holding(seal.At(-98, 15), card.LbName, profession.At(86, 15), card.Stars(28).At(0, -25))
            .Node.Named("Nameplate")
            .With(new Nameplate(card, seal) { Profession = profession.Label });
    }

    public required Label Profession { get; init; }

    protected override void OnLateUpdate()
    {
        if (card.InstChar?.bsc is not { } template || template == shown)
            return;

        shown = template;
        faction.Text = Factions.FirstOrDefault(template.description.Contains) ?? "群";
        faction.Picture?.Colour = Palette.Faction(faction.Text);
        Profession.Text = $"{template.professionType}";
    }
}
