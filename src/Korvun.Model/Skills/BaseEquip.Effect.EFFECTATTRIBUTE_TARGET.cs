namespace Korvun.Model;

public partial class BaseEquip
{
    public partial class Effect
    {
        /// <summary>The side whose value an effect changes: self or enemy.</summary>
        public enum EFFECTATTRIBUTE_TARGET
        {
            自己,
            敌人,
        }
    }
}
