namespace Korvun.Client.Look.Figures;

/// <summary>Chooses a person's own "attack" clip.</summary>
internal enum FightingStyle
{
    Slash,
    Sweep,
    Thrust,
    Smash,

    /// <summary>With a shield, which is carried in front of the hand and the chin.</summary>
    Bash,
    Claw,
    Shoot,
    Cast,
}
