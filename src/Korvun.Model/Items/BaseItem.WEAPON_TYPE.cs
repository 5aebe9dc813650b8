namespace Korvun.Model;

public partial class BaseItem
{
    /// <summary>The weapon kinds that race formations favour: long, short, magic, unknown.</summary>
    public enum WEAPON_TYPE
    {
        长兵,
        短兵,
        法器,
        未知,
    }
}
