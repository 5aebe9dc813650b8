/*
 * Describes the campaign's chapters and levels, and pays the star rewards of a chapter. Chapters
 * are found by name, and ReadChapter also demands the matching number. PayStarReward works on
 * RewardsTaken, which holds for each mode how many of a chapter's goals have been paid: the normal
 * count selects the goal on offer, and the stars of both modes together decide whether it is
 * reached.
 */
namespace Korvun.LocalServer.Campaign;

/// <summary>The campaign's map: its chapters, their levels and their star rewards.</summary>
internal sealed class MapFeature : Feature
{
    public override void Register(Routes routes)
    {
        routes.On(MsgId.PVE_MAP_LIST, request => request.Reply.WriteStrings(request.Data.ChapterNames()));
        routes.On(MsgId.PVE_MAP, DescribeChapter);
        routes.On(MsgId.PVE_MAP_LEVEL, DescribeLevel);
        routes.On(MsgId.PVE_GET_MAP_REWARD, PayStarReward);
    }

    private static void DescribeChapter(Request request)
    {
        var chapter = ReadChapter(request);
        request.Reply.Write(chapter.Name);
        request.Reply.Write(chapter.Number);
        request.Reply.WriteStrings([.. chapter.Levels.Select(level => level.Name)]);
        request.Reply.Write(request.Lord.NormalCampaign.RewardsTaken.GetValueOrDefault(chapter.Number));
        request.Reply.Write(request.Lord.EliteCampaign.RewardsTaken.GetValueOrDefault(chapter.Number));
        MapAchievement.Read(chapter.StarGoals, request.Reply);
    }

    private static void DescribeLevel(Request request)
    {
        var (name, number) = (request.Body.ReadString(), request.Body.ReadUInt8());
        var chapter = request.Data.Chapters.FirstOrDefault(chapter => chapter.Name == name) ?? throw Refuse(DATA_ERROR);
        // Level numbers start at 1, so 0 becomes index -1, finds nothing and is refused like a
        // number past the end.
        var level = chapter.Levels.ElementAtOrDefault(number - 1) ?? throw Refuse(DATA_ERROR);
        LevelData.Read(CampaignRecords.LevelRecord(chapter, level), request.Reply);
    }

    /// <summary>
    /// The map offers the normal mode's next goal in both modes, and nothing after the last. So that no elite reward
    /// is left behind, an elite claim also pays those passed over, and so does the last normal claim.
    /// </summary>
    private static void PayStarReward(Request request)
    {
        // ReadChapter takes the name and number from the body first, so the elite flag has to be
        // read after it.
        var (chapter, isElite) = (ReadChapter(request), request.Body.ReadBool());
        var (normal, elite, goals) = (request.Lord.NormalCampaign, request.Lord.EliteCampaign, chapter.StarGoals);
        // The number of normal rewards paid is also the index of the next goal, in aimStars and in
        // both reward lists.
        var offered = normal.RewardsTaken.GetValueOrDefault(chapter.Number);
        // An elite count above the offered index means that this goal's elite reward is paid while
        // the normal one is still open: offered 1 and elite count 2 is a repeat.
        var isRepeat = isElite && elite.RewardsTaken.GetValueOrDefault(chapter.Number) > offered;
        var stars = normal.StarsIn(chapter) + elite.StarsIn(chapter);
        Require(offered < MapAchievement.GoalCount, HAS_RECIEVE_REWARD, "本章的星级奖励已全部领取！");
        Require(!isRepeat, HAS_RECIEVE_REWARD, "这一档的精英奖励已经领过，请切换到普通领取！");
        Require(stars >= goals.aimStars[offered], NOT_ENOUGH_CONDITION, "本章的星数还不够！");

        List<string> rewards = [];
        if (!isElite)
            rewards.AddRange(TakeUpToOffered(normal, goals.aimRewards));
        // With three goals, two normal rewards and one elite reward paid, the last normal claim
        // pays the third normal reward and the second and third elite ones. An elite claim alone
        // leaves the normal count as it is, so the same goal stays on offer.
        if (isElite || offered == MapAchievement.GoalCount - 1)
            rewards.AddRange(TakeUpToOffered(elite, goals.aimRewardsHero));
        request.GrantAndReply(Sum(rewards));

        string[] TakeUpToOffered(CampaignProgress mode, string[] modeRewards)
        {
            // The old count is read before it is replaced, as it marks where the unpaid rewards
            // begin: 0 taken and index 2 offered give entries 0 to 2. If the mode has already been
            // paid up to this goal, the slice is empty.
            var taken = mode.RewardsTaken.GetValueOrDefault(chapter.Number);
            mode.RewardsTaken[chapter.Number] = (byte)(offered + 1);
            return modeRewards[taken..(offered + 1)];
        }
    }

    /// <summary>Joins reward strings into one that names each thing once.</summary>
    private static string Sum(IEnumerable<string> rewards) =>
        string.Join(
            ',',
            rewards
                .SelectMany(reward => RewardEntry.Parse(reward))
                .GroupBy(entry => entry.Name, (name, entries) => $"{name}X{entries.Sum(entry => entry.Count)}")
        );

    private static Chapter ReadChapter(Request request)
    {
        var (name, number) = (request.Body.ReadString(), request.Body.ReadInt32());
        return request.Data.Chapters.FirstOrDefault(chapter => chapter.Number == number && chapter.Name == name)
            ?? throw Refuse(DATA_ERROR);
    }
}
