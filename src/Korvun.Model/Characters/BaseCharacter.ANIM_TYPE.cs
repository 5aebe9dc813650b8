namespace Korvun.Model;

public partial class BaseCharacter
{
    /// <summary>The set of animations that a figure plays.</summary>
    public enum ANIM_TYPE
    {
        无,
        主公,
        长兵,
        短兵,
        法器,
        爪,
        单手,
        双手,
        双爪,
        法师,
        弓箭,
        狂战,
        弓,
        双扇,
    }
}
