namespace Korvun.LocalServer.Rules;

/// <summary>A general or a girl: one who rises through the table of experience, and never past the lord's level.</summary>
internal interface ILevelled
{
    int Level { get; set; }
    long Exp { get; set; }
}
