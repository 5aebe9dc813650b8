/*
 * Adds three gems through HitBaoShi_Big when it is caught.
 */
namespace Korvun.Client.MiniGames;

/// <summary>A falling big gem.</summary>
public sealed class jiebaoshi_BaoShiCtrl() : FallingThing(speed: 1)
{
    protected override void Hit(jiebaoshi_ctrl game) => game.HitBaoShi_Big();
}
