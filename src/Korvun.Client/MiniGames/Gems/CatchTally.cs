/*
 * Copies the game's running counts into two captions on a plate in every late update, so the
 * captions start blank and the game need not notify it.
 */
namespace Korvun.Client.MiniGames;

/// <summary>What has been caught so far.</summary>
internal sealed class CatchTally(jiebaoshi_ctrl game, Caption gems, Caption gold) : Component
{
    public static CatchTally Build(jiebaoshi_ctrl game)
    {
        var (gems, gold) = (Kit.Price("宝石", "", TextSize.Heading), Kit.Price("黄金", "", TextSize.Heading));
        return GameParts.Plate(250, gems, Kit.Space(8), gold).Add(new CatchTally(game, gems, gold));
    }

    protected override void OnLateUpdate()
    {
        gems.Label.Set($"{game.baoshihuode}");
        // The game counts pieces of gold; the player sees their worth.
        gold.Label.Set($"{game.gold * jiebaoshi_ctrl.GoldWorth}");
    }
}
