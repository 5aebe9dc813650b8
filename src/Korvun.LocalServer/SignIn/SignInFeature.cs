namespace Korvun.LocalServer.SignIn;

/// <summary>The reward of each day, that of a full week, and those of a streak, which are paid once in a lord's life.</summary>
internal sealed class SignInFeature : Feature
{
    public override void Register(Routes routes)
    {
        routes.On(MsgId.GET_SIGN_IN_DATA, request => SignInData.Read(request.SignInRecord(), request.Reply));
        routes.On(MsgId.RECIEVE_REWARD_OF_DAY, SignIn);
        routes.On(MsgId.RECIEVE_REWARD_OF_ALL_DAY, PayFullWeek);
        routes.On(MsgId.RECIEVE_REWARD_OF_ACHIEVEMENT, PayStreak);
    }

    private static void SignIn(Request request)
    {
        var (lord, today) = (request.Lord, request.Today);
        Require(lord.SignInDays.LastOrDefault() < today, HAS_RECIEVE_REWARD);
        lord.SignInStreak = request.LiveStreak() + 1;
        lord.SignInDays.RemoveAll(day => day <= today.AddDays(-SignInData.DaysPerWeek));
        lord.SignInDays.Add(today);

        request.Reply.Write(byte.CreateSaturating(lord.SignInStreak));
        request.GrantAndReply(request.Data.SignInDays[(int)today.DayOfWeek]);
    }

    // A week is full only on its last day, so one payment a day is one a week.
    private static void PayFullWeek(Request request)
    {
        Require(Enum.GetValues<DayOfWeek>().All(request.SignInRecord().IsSignInOfDay), NOT_ENOUGH_CONDITION);
        Require(request.Lord.FullWeekPaidOn < request.Today, HAS_RECIEVE_REWARD);
        request.Lord.FullWeekPaidOn = request.Today;
        request.GrantAndReply(request.Data.SignInFullWeek);
    }

    private static void PayStreak(Request request)
    {
        var name = request.Body.ReadString();
        var streak = request.Data.SignInStreaks.FirstOrDefault(entry => entry.name == name) ?? throw Refuse(DATA_ERROR);
        Require(!request.Lord.StreakRewardsTaken.Contains(name), HAS_RECIEVE_REWARD);
        Require(request.LiveStreak() >= streak.num, NOT_ENOUGH_CONDITION);
        request.Lord.StreakRewardsTaken.Add(name);
        request.GrantAndReply(streak.reward);
    }
}
