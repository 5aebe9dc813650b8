namespace Korvun.Model;

// Sets the drops and conditions from a level's texts. A text that breaks its grammar raises a FormatException.
public sealed partial class BaseStage
{
    /// <summary>Hands out "holder,holder:random set$...". An entry that lacks its set ends the text.</summary>
    public void SetFixDrop(string? info, Random random)
    {
        foreach (var entry in LevelText.Pieces(info, '$'))
        {
            if (entry.Split(':') is not [var holderNames, { Length: > 0 } drops, ..])
                return;

            var holders = holderNames.Split(',').Distinct().Select(holder => NpcInfos.Find(npc => npc.name == holder));
            RandomCurDrop(DrawDrops(drops, random), [.. holders.OfType<NpcInfo>()], random);
        }
    }

    /// <summary>Hands a random set to the fighters and treasures that carry nothing yet. Set their types first.</summary>
    public void SetRandomDrop(string? info, Random random) => RandomCurDrop(DrawDrops(info, random), null, random);

    /// <summary>Gives each drop to another holder, drawn at random, until either runs out.</summary>
    public void RandomCurDrop(IEnumerable<NpcInfo> dropInfos, IEnumerable<NpcInfo>? bindList, Random random)
    {
        var holders = (bindList ?? NpcInfos.Where(CanTakeDrop)).ToList();
        foreach (var drop in dropInfos.Take(holders.Count))
        {
            TakeAny(holders, random).dropIndex = (byte)DropInfos.Count;
            DropInfos.Add(drop);
        }
    }

    /// <summary>Adds the conditions of "A,BX2".</summary>
    public void SetKillCondition(string? condition) => KillCondition.AddRange(ParseConditions(condition));

    /// <inheritdoc cref="SetKillCondition"/>
    public void SetBootyCondition(string? condition) => BootyCondition.AddRange(ParseConditions(condition));

    /// <summary>Sets the limit from a text such as "总回合X30".</summary>
    public void SetWinCondition(string? condition)
    {
        if (string.IsNullOrEmpty(condition))
            return;
        if (
            condition.Split('X') is not [var kind, var limit, ..]
            || !Enum.TryParse(kind, out WIN_CONDITION parsed)
            || !Enum.IsDefined(parsed)
        )
            throw new FormatException($"\"{condition}\" is not a win condition.");

        WC_value = LevelText.Number<int>(limit);
        wincondition = parsed;
    }

    private static List<NpcInfo> DrawDrops(string? info, Random random) =>
        GenericNpcInfo(info, random).ConvertAll(unit => new NpcInfo { name = unit.name });

    private static bool CanTakeDrop(NpcInfo entry) =>
        entry is { dropIndex: NpcInfo.NoDrop, type: NPC_TYPE.将领 or NPC_TYPE.护卫 or NPC_TYPE.怪物 or NPC_TYPE.宝物 };

    private static IEnumerable<ConditionInfo> ParseConditions(string? text) =>
        LevelText
            .Pieces(text, ',')
            .Select(piece =>
                piece.Split('X') is [var target, var count, ..]
                    ? new ConditionInfo(target, LevelText.Number<byte>(count))
                    : new ConditionInfo(piece, 1)
            );
}
