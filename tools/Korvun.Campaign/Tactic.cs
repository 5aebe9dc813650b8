using Korvun.Client.Battle;

namespace Korvun.Campaign;

/// <summary>
/// Casts a skill as soon as one is ready and otherwise strikes. A cast can fail with the board unchanged, so the
/// same skill is not offered twice in a row.
/// </summary>
internal sealed class Tactic
{
    private Node? lastCast;

    public Node Choose(List<Node> moves)
    {
        if (moves.Find(move => move.Get<MagicianLg>() is not null) is { } skill && skill != lastCast)
            return lastCast = skill;

        lastCast = null;
        return moves.Find(move => move.Get<GuarderBattle>() is not null)
            ?? moves.Find(move => move.Get<MagicianLg>() is null)
            ?? moves[0];
    }
}
