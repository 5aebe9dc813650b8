/*
 * Lists the hit looks and statuses that an Effect holds in hurtEft and sends as an enum. 无 comes
 * first, so a new Effect starts with it.
 */
namespace Korvun.Model;

public partial class BaseEquip
{
    public partial class Effect
    {
        /// <summary>The look of a hit and the status it leaves.</summary>
        public enum HURTEFFECT
        {
            无,
            烧焦,
            冰冻,
            雷,
            眩晕,
            物伤,
            虚弱,
            流血,
            毒伤,
            恢复,
            盲目,
            黑洞,
            混乱,
            格挡,
            连击,
            金翻,
            鼓舞,
            中箭,
            自爆,
            虚无化,
            束缚,
        }
    }
}
