namespace Korvun.Client.Battle;

/// <summary>Where the board's drags and aims read the pointer. Its node is the point of view of the scene.</summary>
public sealed class MyInput : Component
{
    /// <summary>The camera of the scene that is loaded.</summary>
    public static Node? Instance { get; private set; }

    /// <summary>The pointer's position in the world.</summary>
    public static Vector2 Getpositon() =>
        Input.Pointer + (Instance.Exists() ? Instance.WorldPosition.AsVector2() : Vector2.Zero);

    protected override void OnStart() => Instance = Node;
}
