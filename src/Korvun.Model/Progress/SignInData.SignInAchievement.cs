/*
 * Describes one streak reward and moves it through a packet, as an entry of the counted list in
 * SignInData. The name also serves as the key in recieveAchievements, so one containing a comma
 * would never be found as taken.
 */
using Korvun.Net;

namespace Korvun.Model;

public sealed partial class SignInData
{
    /// <summary>The reward for signing in on <c>num</c> days in a row.</summary>
    public sealed class SignInAchievement
    {
        public string name { get; set; } = "";
        public byte num { get; set; }
        public string reward { get; set; } = "";

        public static SignInAchievement Write(TqBuffer packet) =>
            new()
            {
                name = packet.ReadString(),
                num = packet.ReadUInt8(),
                reward = packet.ReadString(),
            };

        public static void Read(SignInAchievement streak, TqBuffer packet)
        {
            packet.Write(streak.name);
            packet.Write(streak.num);
            packet.Write(streak.reward);
        }
    }
}
