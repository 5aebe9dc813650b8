/*
 * Decides whether a Tween reaching its end stops, wraps round or turns back.
 */
namespace Korvun.Engine;

public enum TweenStyle
{
    Once,
    Loop,
    PingPong,
}
