namespace Korvun.Client.Look;

/// <summary>What a bar measures, and so its colour: green, amber, blue or red.</summary>
public enum BarKind
{
    Life,
    Experience,
    Energy,
    Danger,
}
