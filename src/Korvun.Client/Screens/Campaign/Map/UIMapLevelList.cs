/*
 * Compares the laid-out chapter with Progress.lastMap each frame and lays the markers out again
 * when they differ. UIMapListTitle.GetLevel sets lastMap and asks for the level names if they are
 * lacking, so a change may have to wait some frames for its names.
 */
namespace Korvun.Client.Screens.Campaign;

/// <summary>The markers of one mode's levels, laid along the road of whichever chapter is open.</summary>
public sealed class UIMapLevelList : Component
{
    private const int FirstCentredLevel = 4;
    private const int LastCentredLevel = 14;

    /// <summary>Slot 0 shows level 1; a slot may be empty.</summary>
    public required IReadOnlyList<LevelMarker?> MapLevels { get; init; }
    public required bool IsHeroLevel { get; init; }

    /// <summary>The chapter that is laid out.</summary>
    public byte CurMapIndex { get; private set; }

    private static Mansion.PvEStageInfo Progress => Mansion.Lord.pveStageInfo;

    protected override void OnUpdate()
    {
        // A null or empty list does not match the pattern, so the old layout stays and the test is
        // repeated next frame.
        if (
            CurMapIndex != Progress.lastMap
            && Progress.MapLevelListInfos.ElementAtOrDefault(Progress.lastMap - 1) is [_, ..] names
        )
            LayOut(names);
    }

    private void LayOut(List<string> names)
    {
        CurMapIndex = Progress.lastMap;
        foreach (var (slot, marker) in MapLevels.Index())
        {
            marker.SetActive(slot < names.Count);
            if (marker is null || slot >= names.Count)
                continue;

            var level = marker.Level;
            (level.MapIndex, level.MapName) = (CurMapIndex, Progress.MapListInfo[CurMapIndex - 1]);
            (level.Index, level.Name, level.IsHero) = ((byte)(slot + 1), names[slot], IsHeroLevel);
            marker.Place(names.Count);
        }

        // Only the normal list moves the view. Level 4 is looked up in slot 3; an empty or hidden
        // slot leaves the scroll where it is.
        if (
            !IsHeroLevel
            && Progress.lastLevel is >= FirstCentredLevel and <= LastCentredLevel
            && MapLevels.ElementAtOrDefault(Progress.lastLevel - 1) is { Node.Active: true } last
        )
            Node.GetInParents<ScrollView>()?.CentreOn(last.Node, atOnce: true);
    }
}
