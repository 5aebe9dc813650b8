namespace Korvun.Model;

public partial class BaseCharacter
{
    /// <summary>The role on the board: ordinary, boss, revealed, fleeing.</summary>
    public enum ROLE_TYPE
    {
        普通,
        BOSS,
        现形,
        逃跑,
    }
}
