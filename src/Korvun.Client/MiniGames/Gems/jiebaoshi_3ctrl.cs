/*
 * Stuns the catcher through HitRock when it passes the rim less than 50 to either side.
 */
namespace Korvun.Client.MiniGames;

/// <summary>A falling rock.</summary>
public sealed class jiebaoshi_3ctrl() : FallingThing(speed: 1)
{
    protected override void Hit(jiebaoshi_ctrl game) => game.HitRock();
}
