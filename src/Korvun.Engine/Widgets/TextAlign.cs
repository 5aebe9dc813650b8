/*
 * Label halves these numbers into a lean, so order matters.
 */
namespace Korvun.Engine;

public enum TextAlign
{
    Left,
    Centre,
    Right,
}
