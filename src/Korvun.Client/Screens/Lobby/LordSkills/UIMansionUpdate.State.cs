namespace Korvun.Client.Screens.Lobby;

// The rows of the lord's level table that replies have brought; they outlive the panel.
public sealed partial class UIMansionUpdate
{
    /// <summary>What <see cref="CurLvData"/> held before the last level-up.</summary>
    public static Mansion.UpdateData? LastLvData { get; set; }
    public static Mansion.UpdateData? CurLvData { get; set; }
    public static Mansion.UpdateData? UpdateLvData { get; set; }

    /// <summary>The price that came with the rows.</summary>
    public static ushort sCompleteGold { get; set; }

    /// <summary>The lord skill that souls are being fed to.</summary>
    public static InstItem? CurLvUpHostSkill { get; set; }

    public static void Reset() => (LastLvData, CurLvData, UpdateLvData, sCompleteGold) = (null, null, null, 0);
}
