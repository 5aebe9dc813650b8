namespace Korvun.Model;

// What the client knows across logins. The server keeps many lords and uses none of this.
public partial class Mansion
{
    /// <summary>The signed-in lord: null before the first login, and a new object after each.</summary>
    public static Mansion? Main { get; set; }

    /// <summary><see cref="Main"/>, for code that runs only after a login.</summary>
    public static Mansion Lord => Main ?? throw new InvalidOperationException("No lord is signed in.");

    /// <summary>The refined (洗练) attributes of generals, by the lord's name and then the general's.</summary>
    public static Dictionary<string, Dictionary<string, List<(string Attribute, int Percent)>>> RandomAttList { get; } =
    [];

    /// <summary>The favoured faction: "魏", "蜀", "吴" or "". It is also the name of the lobby's flag sprite.</summary>
    public static string FlagString { get; set; } = "";
}
