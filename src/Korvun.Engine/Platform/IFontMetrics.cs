namespace Korvun.Engine;

/// <summary>The widths of the host's font.</summary>
public interface IFontMetrics
{
    /// <summary>How far the pen moves after the character, as a fraction of the font size.</summary>
    float Advance(int codePoint, bool bold);
}
