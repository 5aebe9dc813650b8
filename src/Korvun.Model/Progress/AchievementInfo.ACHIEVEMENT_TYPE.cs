/*
 * Numbers the achievements from 0, so that MAX, standing last, equals their count of ten.
 */
namespace Korvun.Model;

public sealed partial class AchievementInfo
{
    /// <summary>The achievements, by their titles.</summary>
    public enum ACHIEVEMENT_TYPE
    {
        采金专家,
        炼石达人,
        劫富济贫,
        固若金汤,
        群雄逐鹿,
        声名鹊起,
        古玩专家,
        富丽堂皇,
        走遍天下,
        高手如云,
        MAX,
    }
}
