namespace Korvun.Client.MiniGames;

/// <summary>A small gem or a gold piece, which falls slowly and is easy to catch.</summary>
public sealed class jiebaoshi_BaoShiCtrlSmall() : FallingThing(speed: 0.75f, reach: 100)
{
    /// <summary>Whether it is gold.</summary>
    public bool IsGod { get; init; }

    protected override void Hit(jiebaoshi_ctrl game)
    {
        if (IsGod)
            game.HitGold();
        else
            game.HitBaoShi();
    }
}
