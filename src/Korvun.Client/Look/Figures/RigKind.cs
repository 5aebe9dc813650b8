namespace Korvun.Client.Look.Figures;

/// <summary>The ways a figure's parts are pinned together.</summary>
internal enum RigKind
{
    Person,
    Rider,
    Wolf,
    Tower,
    Catapult,
}
