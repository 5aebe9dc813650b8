namespace Korvun.Client.Shell;

/// <summary>Where a rewarded video can go wrong.</summary>
public enum AdFault
{
    None,
    Load,
    Play,
}
