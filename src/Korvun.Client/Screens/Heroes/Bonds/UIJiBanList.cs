/*
 * Fills the grid at start with one entry for each bond, made from the template and named by the
 * bond's key.
 */
namespace Korvun.Client.Screens.Heroes;

/// <summary>Lists every bond (羁绊) in the catalogue's order.</summary>
public sealed class UIJiBanList : Component
{
    public required Node Grid { get; init; }

    public required Template PrefabItem { get; init; }

    public static void Back() => Scenes.Load(SceneNames.GeneralsHall);

    /// <summary>
    /// Adds without clearing, so a second call would repeat the entries.
    /// </summary>
    public void Init()
    {
        foreach (var (key, bond) in BaseItem.FetterItemList)
            PrefabItem.Make(Grid).Named(key).Require<UIJiBan>().Show(bond);
    }

    protected override void OnStart() => Init();
}
