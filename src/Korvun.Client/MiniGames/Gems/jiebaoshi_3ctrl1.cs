namespace Korvun.Client.MiniGames;

/// <summary>A rock that falls faster than anything else.</summary>
public sealed class jiebaoshi_3ctrl1() : FallingThing(speed: 1.3f)
{
    protected override void Hit(jiebaoshi_ctrl game) => game.HitRock();
}
