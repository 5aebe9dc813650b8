using Korvun.Net;

namespace Korvun.Model;

/// <summary>The prizes on the wheel of fortune.</summary>
public sealed partial class TurntableData
{
    public const int NoResult = -1;

    /// <summary>The wheel last received.</summary>
    public static TurntableData? CurTurntable { get; set; }

    /// <summary>The slot won, or <see cref="NoResult"/> while a spin waits for its answer.</summary>
    public static int ResultIndex { get; set; } = NoResult;

    public List<RewardInfo> RewardList { get; set; } = [];

    public static TurntableData Write(TqBuffer packet) => new() { RewardList = packet.ReadList(RewardInfo.Write) };

    public static void Read(TurntableData wheel, TqBuffer packet)
    {
        packet.WriteList(wheel.RewardList, RewardInfo.Read);
    }
}
