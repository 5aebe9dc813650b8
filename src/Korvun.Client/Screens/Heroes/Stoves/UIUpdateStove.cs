/*
 * Two static properties hold the current and the next stove, and each update copies them to the
 * cards, so a value set from elsewhere shows without a notice. Creation asks for the data only
 * while no next stove is known, and an upgrade is sent only when there is one.
 */
namespace Korvun.Client.Screens.Heroes;

/// <summary>Compares the lord's stove with the next one, and upgrades it.</summary>
public sealed class UIUpdateStove : Component
{
    public static HouseDevice? sCurDev { get; set; }

    /// <summary>Null when the stove is at its top.</summary>
    public static HouseDevice? sUpdateDev { get; set; }

    public required UIHouseDevice UICurDevice { get; init; }

    public required UIHouseDevice UIUpdateDevice { get; init; }

    public required Label LbUnlockLevel { get; init; }

    public required Node ObjBtnUpdate { get; init; }

    public required Node ObjUpdateMax { get; init; }

    public static void UpdateStove()
    {
        if (sUpdateDev != null)
            CharacterMsg.Instance().SubmitUpdateStoveComplete();
    }

    protected override void OnCreate()
    {
        if (sUpdateDev is null)
            CharacterMsg.Instance().SubmitUpdateStove();
    }

    protected override void OnUpdate()
    {
        (UICurDevice.InstDevice, UIUpdateDevice.InstDevice) = (sCurDev, sUpdateDev);
        LbUnlockLevel.Set(sUpdateDev?.key ?? "");
        UIUpdateDevice.SetActive(sUpdateDev != null);
        ObjBtnUpdate.Active = sUpdateDev != null;
        // With both null, before any stove is known, neither the button nor this node shows; a
        // current stove without a next one shows this node alone.
        ObjUpdateMax.Active = sUpdateDev is null && sCurDev != null;
    }
}
