namespace Korvun.Client.Look;

/// <summary>The words of the effect vocabulary that the effect table may use.</summary>
internal enum EffectKind
{
    Slash,
    Bolt,
    Burst,
    Aura,
    Smoke,
    Sparkle,
    Ring,
    Rain,
}
