/*
 * Copies a stove's data to the widgets on every update, skipping those left null, so one component
 * serves both the furnace room and the upgrade cards. While InstDevice is null nothing is touched,
 * and the widgets keep what they last showed.
 */
namespace Korvun.Client.Screens.Heroes;

/// <summary>Shows a stove and what it holds now, on whichever widgets it was given.</summary>
public sealed class UIHouseDevice : Component
{
    private Node? mPrefab;

    public HouseDevice? InstDevice { get; set; }

    public Label? LbName { get; set; }
    public Label? LbDescription { get; set; }
    public Label? LbProductivity { get; set; }
    public Label? LbCurCount { get; set; }
    public Label? LbMaxCount { get; set; }
    public Label? LbUpdateMoney { get; set; }
    public Sprite? SptIcon { get; set; }
    public Slider? SldCount { get; set; }
    public Node? PrefabAnchor { get; set; }

    protected override void OnUpdate()
    {
        if (InstDevice is not { } device)
            return;

        ShowModel(device.name);
        var count = device.CountAt(WallClock.Now);
        LbName?.Set(device.name);
        LbDescription?.Set(device.description);
        LbProductivity?.Set($"{device.productivity}");
        LbCurCount?.Set($"{count}");
        LbMaxCount?.Set($"{device.countMax}");
        LbUpdateMoney?.Set($"{device.updateMoney}");
        SptIcon?.SpriteName = device.name;
        // The cast avoids integer division: 30 of 120 gives 0.25, not 0.
        SldCount?.Value = (float)count / device.countMax;
    }

    private void ShowModel(string name)
    {
        // The model's node bears the stove's own name, not that of the model ModelOf chose, so a
        // stove shown with the fallback model is not rebuilt each frame.
        if (PrefabAnchor is null || mPrefab?.Name == name)
            return;

        mPrefab?.DestroyNow();
        mPrefab = GameDate
            .Instance.InitGameObj(StoveArt.ModelOf(name), GameDate.ResType.道具, PrefabAnchor)
            ?.Named(name);
    }
}
