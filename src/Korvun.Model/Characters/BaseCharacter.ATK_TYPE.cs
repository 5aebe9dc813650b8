namespace Korvun.Model;

public partial class BaseCharacter
{
    /// <summary>How a character attacks: its reach, and whether it strikes by itself.</summary>
    [Flags]
    public enum ATK_TYPE
    {
        近战 = 0x1,
        远程 = 0x10,
        中程 = 0x100,
        群攻 = 0x1000,
        每回合自动 = 0x10000,
        三回合自动 = 0x100000,
    }
}
