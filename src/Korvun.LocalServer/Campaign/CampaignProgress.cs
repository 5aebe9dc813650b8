using static Korvun.Model.Mansion.PvEStageInfo;

namespace Korvun.LocalServer.Campaign;

/// <summary>How far a lord has come in one mode of the campaign.</summary>
internal sealed class CampaignProgress
{
    // The furthest level that is open.
    public byte Chapter { get; set; } = 1;
    public byte Level { get; set; } = 1;

    /// <summary>The stage key of that level.</summary>
    public int Key => GetUnlockIndex(Chapter, Level);

    /// <summary>The best grade of each level won, by stage key.</summary>
    public Dictionary<int, FightReport.FIGHT_MARK> Marks { get; } = [];

    /// <summary>How many of its star rewards each chapter has paid, by its number.</summary>
    public Dictionary<byte, byte> RewardsTaken { get; } = [];

    public FightReport.FIGHT_MARK MarkOf(int key) => Marks.GetValueOrDefault(key, FightReport.FIGHT_MARK.NONE);

    public int StarsIn(Chapter chapter) =>
        chapter.Levels.Sum(level =>
            new FightMarkInfo(level.Number, MarkOf(GetUnlockIndex(chapter.Number, level.Number))).Stars
        );
}
