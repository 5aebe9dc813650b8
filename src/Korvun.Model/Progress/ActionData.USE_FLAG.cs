namespace Korvun.Model;

public sealed partial class ActionData
{
    /// <summary>What stamina is spent on: a normal run, an elite run or something else.</summary>
    public enum USE_FLAG
    {
        普通副本,
        精英副本,
        其他,
    }
}
