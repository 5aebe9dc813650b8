/*
 * Loads the payouts of the drum, the catching game and the wheel from one YAML file on first use.
 * The wheel must have exactly ten segments, which ReadWheelSegment turns into a reward and a draw
 * weight.
 */
using Korvun.LocalServer.Data.Reading;

namespace Korvun.LocalServer.Data;

// What the games of the fair pay.
public sealed partial class GameData
{
    private const int WheelSegments = 10;

    public MiniGameRules MiniGames => field ??= ReadMiniGames(_reader.Open("mini-games.yaml"));

    private static MiniGameRules ReadMiniGames(DataNode file) =>
        new(
            DrumWon: file["drum"]["won"].Number<int>(1),
            DrumLost: file["drum"]["lost"].Number<int>(1),
            MostGemsCaught: file["catching"]["gems"].Number<int>(0),
            MostGoldCaught: file["catching"]["gold"].Number<int>(0),
            Wheel: [.. file["wheel"].List(entry => entry, WheelSegments, WheelSegments).Select(ReadWheelSegment)]
        );

    /// <summary>
    /// The place counts from 0 but the reward's number from 1. Weights stop at 65535, so ten of
    /// them add up to at most 655350.
    /// </summary>
    private static (TurntableData.RewardInfo, int) ReadWheelSegment(DataNode entry, int place) =>
        (
            new(
                place + 1,
                entry["name"].Needs(ArtKind.Sprite),
                entry["type"].Choice<TurntableData.REWARD_TYPE>(),
                entry["count"].Number<uint>(1, int.MaxValue)
            ),
            entry["weight"].Number<int>(1, ushort.MaxValue)
        );
}
