namespace Korvun.Client.MiniGames;

/// <summary>Keeps its node on another one of the scene, which it finds by name.</summary>
public abstract class Follower(string anchorName) : Component
{
    private Node? anchor;

    protected override void OnStart() => anchor = Scenes.Find(anchorName);

    protected override void OnLateUpdate()
    {
        if (anchor.Exists())
            Node.WorldPosition = anchor.WorldPosition;
    }
}
