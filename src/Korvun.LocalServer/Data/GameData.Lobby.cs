/*
 * Loads what a lord meets in the lobby: sign-in rewards, achievements and notices. Each property
 * reads its part on first use and then keeps it. Sign-in and welcome mail rewards pass through
 * RewardString, which needs the soul, gear and mount tables, while achievement rewards are built
 * here from gem counts.
 */
using Korvun.LocalServer.Data.Reading;

namespace Korvun.LocalServer.Data;

// The sign-in, the achievements and the notices.
public sealed partial class GameData
{
    private const string SignInFile = "sign-in.yaml";

    /// <summary>The reward string of each weekday, from Sunday.</summary>
    public IReadOnlyList<string> SignInDays =>
        field ??= _reader.Open(SignInFile)["days"].List(RewardString, SignInData.DaysPerWeek, SignInData.DaysPerWeek);

    public string SignInFullWeek => field ??= RewardString(_reader.Open(SignInFile)["fullWeek"]);

    public IReadOnlyList<SignInData.SignInAchievement> SignInStreaks =>
        field ??= _reader.Open(SignInFile)["streaks"].List(ReadStreak);

    /// <summary>Indexed by the achievement's type.</summary>
    public IReadOnlyList<AchievementData> Achievements =>
        field ??= [
            .. _reader
                .Open("achievements.yaml")
                .List(entry => entry, AchievementInfo.Count, AchievementInfo.Count)
                .Select(ReadAchievement),
        ];

    public NoticeTexts Notices => field ??= ReadNotices(_reader.Open("notices.yaml"));

    /// <summary>
    /// A streak of 3 days is named "3天"; the day count must be at least 1 and fit in a byte.
    /// </summary>
    private SignInData.SignInAchievement ReadStreak(DataNode entry)
    {
        var days = entry["days"].Number<byte>(1);
        return new()
        {
            name = $"{days}天",
            num = days,
            reward = RewardString(entry["reward"]),
        };
    }

    private static AchievementData ReadAchievement(DataNode entry, int index)
    {
        const int Steps = AchievementData.StepCount;
        // The entry's position picks the one name it may have, so the file must list the
        // achievements in the enum's order, or the list could not be indexed by type.
        var name = entry["name"].Choice((AchievementInfo.ACHIEVEMENT_TYPE)index).ToString();
        return new()
        {
            key = name,
            name = name,
            description = entry["text"].Text(),
            aims = [.. entry["aims"].List(aim => aim.Number<uint>(1), Steps, Steps)],
            rewards = [.. entry["gems"].List(gems => $"宝石X{gems.Number<uint>(1)}", Steps, Steps)],
        };
    }

    private NoticeTexts ReadNotices(DataNode file)
    {
        var mail = file["welcome"];
        return new(
            Texts("activities"),
            Texts("system"),
            Texts("scrolling"),
            (mail["title"].Text(), mail["text"].Text(), RewardString(mail["reward"]))
        );

        // The local function reads from the same file node as the mail above.
        List<string> Texts(string field) => file[field].List(text => text.Text());
    }
}
