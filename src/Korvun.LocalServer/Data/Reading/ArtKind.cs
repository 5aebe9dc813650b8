namespace Korvun.LocalServer.Data.Reading;

/// <summary>Where the client looks for the art of a name.</summary>
internal enum ArtKind
{
    Sprite,
    Figure,
    Effect,
}
