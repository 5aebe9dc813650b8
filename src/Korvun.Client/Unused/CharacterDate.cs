namespace Korvun.Client.Shell;

/// <summary>The marker that the early naming button leaves behind, kept across scenes. It holds nothing.</summary>
public sealed class CharacterDate : Component;
