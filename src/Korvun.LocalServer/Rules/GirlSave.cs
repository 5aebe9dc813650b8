namespace Korvun.LocalServer.Rules;

/// <summary>A girl of a lord: her level and her nickname. Her attributes are always those of the template.</summary>
internal sealed record GirlSave(string Template) : ILevelled
{
    public int Level { get; set; } = 1;
    public long Exp { get; set; }

    /// <summary>What requests call her. The client would add a number to a name that equals the template's.</summary>
    public string Name => Template + "0";

    /// <summary>"" until the player gives her one.</summary>
    public string Nickname { get; set; } = "";
}
