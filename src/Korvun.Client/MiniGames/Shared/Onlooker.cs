namespace Korvun.Client.MiniGames;

/// <summary>A figure who watches a game, with a second face for the game to show and hide.</summary>
internal static class Onlooker
{
    public const string Anyone = "妹子";
    public const string Amazed = "face-amazed";
    public const string Cheering = "face-cheering";

    /// <summary>The figure has its feet at the origin.</summary>
    public static Node Build(string name, string expression, float scale, out Sprite face)
    {
        var figure = new Node("Onlooker").Scaled(scale);
        face = Kit.Picture(expression).Hidden();
        var head = Templates.Find($"Anim/{name}")?.Make(figure).Subtree().First(part => part.Name == "head");
        head?.AddChild(face);
        return figure;
    }
}
