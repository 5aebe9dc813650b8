namespace Korvun.Engine;

/// <summary>How a picture without nine-slice borders meets a box of another shape.</summary>
public enum SpriteFit
{
    /// <summary>As large as fits, keeping its proportions.</summary>
    Contain,
    Stretch,

    /// <summary>Repeated at its natural size from the top left.</summary>
    Tile,
}
