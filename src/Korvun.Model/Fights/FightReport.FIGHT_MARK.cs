namespace Korvun.Model;

public sealed partial class FightReport
{
    /// <summary>The grade of a won stage; a smaller value is better.</summary>
    public enum FIGHT_MARK
    {
        S,
        A,
        B,
        C,
        NONE,
    }
}
