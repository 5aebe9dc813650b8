namespace Korvun.LocalServer.Rules;

/// <summary>A girl of a lord, who differs from the template of that name by her nickname alone.</summary>
internal sealed record GirlSave(string Template)
{
    /// <summary>What requests call her. The client would add a number to a name that equals the template's.</summary>
    public string Name => Template + "0";

    /// <summary>"" until the player gives her one.</summary>
    public string Nickname { get; set; } = "";
}
