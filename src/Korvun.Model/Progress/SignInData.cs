using Korvun.Net;

namespace Korvun.Model;

/// <summary>This week's sign-ins, the streak and the rewards of both.</summary>
public sealed partial class SignInData
{
    public const int DaysPerWeek = 7;

    /// <summary>The lord's sign-in state, once the server has sent it.</summary>
    public static SignInData? InstData { get; set; }

    /// <summary>One bit per weekday signed in, from bit 1 for Sunday.</summary>
    public uint signInDates { get; set; }
    public byte signInContinuousNum { get; set; }

    /// <summary>The names of the streak rewards taken, each followed by ",".</summary>
    public string recieveAchievements { get; set; } = "";
    public DateTime lastSignIn { get; set; }

    /// <summary>Indexed by weekday, from Sunday.</summary>
    public string[] signInRewardOfDay { get; set; } = Slots.Texts(DaysPerWeek);
    public List<SignInAchievement> signInAchievements { get; set; } = [];

    public static SignInData Write(TqBuffer packet) =>
        new()
        {
            signInDates = packet.ReadUInt32(),
            signInContinuousNum = packet.ReadUInt8(),
            recieveAchievements = packet.ReadString(),
            lastSignIn = packet.ReadDate(),
            signInRewardOfDay = [.. packet.ReadStrings().Concat(Slots.Texts(DaysPerWeek)).Take(DaysPerWeek)],
            signInAchievements = packet.ReadList(SignInAchievement.Write),
        };

    public static void Read(SignInData data, TqBuffer packet)
    {
        packet.Write(data.signInDates);
        packet.Write(data.signInContinuousNum);
        packet.Write(data.recieveAchievements);
        packet.WriteDate(data.lastSignIn);
        packet.WriteStrings(data.signInRewardOfDay);
        packet.WriteList(data.signInAchievements, SignInAchievement.Read);
    }

    public bool IsSignInOfDay(DayOfWeek day) => (signInDates & BitOf(day)) != 0;

    public void SignInDay(DayOfWeek day) => signInDates |= BitOf(day);

    // Whole names are compared, or taking "17天" would also take "7天".
    public bool IsRecieveAchievement(string name) =>
        recieveAchievements.Split(',', StringSplitOptions.RemoveEmptyEntries).Contains(name);

    private static uint BitOf(DayOfWeek day) => 1u << ((int)day + 1);
}
