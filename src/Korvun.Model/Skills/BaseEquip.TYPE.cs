namespace Korvun.Model;

public partial class BaseEquip
{
    /// <summary>The kind of damage: physical, magic, normal attack, true.</summary>
    public enum TYPE
    {
        物理,
        法术,
        普通攻击,
        真实,
    }
}
