namespace Korvun.Model;

public partial class BaseCharacter
{
    /// <summary>Strategist, hero, warrior, or any of them.</summary>
    public enum PROFESSION_TYPE
    {
        谋士,
        豪杰,
        战将,
        通用,
    }
}
