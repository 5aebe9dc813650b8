namespace Korvun.Model;

public sealed partial class EmailData
{
    /// <summary>Who sent a mail: the system or a player.</summary>
    public enum EMAIL_TYPE
    {
        系统,
        玩家,
    }
}
