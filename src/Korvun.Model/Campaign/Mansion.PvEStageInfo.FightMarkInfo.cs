namespace Korvun.Model;

public partial class Mansion
{
    public sealed partial class PvEStageInfo
    {
        /// <summary>The grade won on a level of some map.</summary>
        public readonly record struct FightMarkInfo(byte level, FightReport.FIGHT_MARK mark)
        {
            public int Stars => (uint)mark <= StarsPerLevel ? StarsPerLevel - (int)mark : 0;
        }
    }
}
