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
        var level = chapter.Levels.ElementAtOrDefault(number - 1) ?? throw Refuse(DATA_ERROR);
        LevelData.Read(CampaignRecords.LevelRecord(chapter, level), request.Reply);
    }

    private static void PayStarReward(Request request)
    {
        var (chapter, isElite) = (ReadChapter(request), request.Body.ReadBool());
        var (normal, elite, goals) = (request.Lord.NormalCampaign, request.Lord.EliteCampaign, chapter.StarGoals);
        var taken = request.Progress(isElite).RewardsTaken.GetValueOrDefault(chapter.Number);
        Require(taken < MapAchievement.GoalCount, HAS_RECIEVE_REWARD, "本章的星级奖励已全部领取！");

        // The map shows the normal mode's next goal in both modes, so beyond that one the button offers a repeat.
        var shown = normal.RewardsTaken.GetValueOrDefault(chapter.Number);
        Require(taken <= shown, HAS_RECIEVE_REWARD, "这一档的精英奖励已经领过，请切换到普通领取！");
        var stars = normal.StarsIn(chapter) + elite.StarsIn(chapter);
        Require(stars >= goals.aimStars[taken], NOT_ENOUGH_CONDITION, "本章的星数还不够！");

        request.Progress(isElite).RewardsTaken[chapter.Number] = (byte)(taken + 1);
        request.GrantAndReply((isElite ? goals.aimRewardsHero : goals.aimRewards)[taken]);
    }

    private static Chapter ReadChapter(Request request)
    {
        var (name, number) = (request.Body.ReadString(), request.Body.ReadInt32());
        return request.Data.Chapters.FirstOrDefault(chapter => chapter.Number == number && chapter.Name == name)
            ?? throw Refuse(DATA_ERROR);
    }
}
