namespace Korvun.Client.Look;

/// <summary>The small picture that an effect throws about.</summary>
public enum Motif
{
    None,
    Arrow,
    Fire,
    Ice,
    Lightning,
    Poison,
    Leaf,
    Rock,
    Blade,
    Heart,
    Shield,
    Note,
    Feather,
}
