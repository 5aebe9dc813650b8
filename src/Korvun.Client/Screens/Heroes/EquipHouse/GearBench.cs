namespace Korvun.Client.Screens.Heroes;

/// <summary>What the equipment house shows for one kind of gear.</summary>
/// <param name="Panel">Shown while a piece of this kind is being worked on.</param>
/// <param name="Selected">The cards that show the piece.</param>
/// <param name="LvUp">The card that shows it at a higher level.</param>
/// <param name="MaxMark">Takes the place of that card and of the price at the level cap.</param>
public sealed record GearBench(
    Node Panel,
    IReadOnlyList<UIItem> Selected,
    UIItem LvUp,
    Caption? Price,
    Node MaxMark,
    Node FxAnchor,
    Template FxPrefab
);
