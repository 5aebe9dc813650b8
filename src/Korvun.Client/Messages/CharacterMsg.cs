namespace Korvun.Client.Messages;

/// <summary>The messages about the lord and what the lord owns: ids 1000 to 1085.</summary>
public sealed partial class CharacterMsg : MessageFamily
{
    private static readonly CharacterMsg mInstance = new();

    private CharacterMsg() { }

    public static CharacterMsg Instance() => mInstance;
}
