namespace Korvun.Client.Screens.Heroes;

/// <summary>The furnace room: shows the lord's stove, and collects the stones that it has made.</summary>
public sealed class UIPillHouse : Component
{
    public required UIHouseDevice UI_Device { get; init; }

    public required Node DropPos { get; init; }

    public void ColletPill()
    {
        CharacterMsg.Instance().SubmitCollectPill();

        // A refused collection leaves its subscription behind, which must not double the next one's effect.
        Date.Instance.GetCrystal -= GetCrystal;
        Date.Instance.GetCrystal += GetCrystal;
    }

    protected override void OnUpdate() => UI_Device.InstDevice = Mansion.Lord.PillDevice;

    protected override void OnDestroy() => Date.Instance.GetCrystal -= GetCrystal;

    private void GetCrystal(uint pill)
    {
        Date.Instance.GetCrystal -= GetCrystal;
        StoveArt.ShowGain(
            GameDate.Instance.InitGameObj(StoveArt.DropNumber, GameDate.ResType.特效, DropPos),
            $"+{pill}"
        );
    }
}
