namespace Korvun.Model;

public partial class BaseCharacter
{
    /// <summary>General, guard, girl, monster, puppet or facility.</summary>
    public enum CHAR_TYPE
    {
        将领,
        护卫,
        妹子,
        怪物,
        傀儡,
        设施,
    }
}
