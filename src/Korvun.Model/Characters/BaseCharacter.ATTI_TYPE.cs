namespace Korvun.Model;

public partial class BaseCharacter
{
    /// <summary>The index into every attribute array. Refined attributes name one by its member name.</summary>
    public enum ATTI_TYPE
    {
        生命,
        物理攻击,
        物理防御,
        物理暴击,
        物理命中,
        物理闪避,
        法术强度,
        法术抗性,
        出手速度,
        物理韧性,
        MAX,
    }
}
