using Korvun.LocalServer.Achievements;
using static Korvun.Model.AchievementInfo;

namespace Korvun.LocalServer.Rules;

/// <summary>Gaining gear.</summary>
internal static class GearRules
{
    /// <summary>Puts gear that is new to the lord into his stock, which counts towards an achievement.</summary>
    public static void GainGear(this LordContext context, string name, long count = 1)
    {
        context.Lord.Items.Put(name, count);
        context.Achieve(ACHIEVEMENT_TYPE.古玩专家, count);
    }
}
