namespace Korvun.Model;

// Fills the board from a level's texts. A text that breaks its grammar raises a FormatException.
public sealed partial class BaseStage
{
    private const string EntranceName = nameof(NPC_TYPE.入口);
    private const string ObstacleName = nameof(NPC_TYPE.障碍);
    private const int ObstacleSpacing = 2;

    /// <summary>Draws a random set, such as "300%A,BX2-4$C", and lists every unit drawn on its own.</summary>
    public static List<ConditionInfo> GenericNpcInfo(string? info, Random random)
    {
        List<ConditionInfo> units = [];
        foreach (var entry in LevelText.Pieces(info, '$'))
        {
            var (head, count) = LevelText.DrawCounted(entry, random);
            var lottery = NameLottery.Parse(head);
            for (var i = 0; i < count; i++)
            {
                if (lottery.Wins(random))
                    units.Add(new(lottery.Pick(random), 1));
            }
        }
        return units;
    }

    /// <summary>Reads formations by name from lines of "name:(r.c)member,(r.c)member".</summary>
    public static Dictionary<string, FormDef> GetFormDef(string? formInfo)
    {
        Dictionary<string, FormDef> forms = [];
        foreach (var line in LevelText.Pieces(formInfo, '\n'))
        {
            if (line.Split(':') is not [var formName, var members, ..])
                continue;
            if (!forms.TryAdd(formName, new FormDef(formName, [.. LevelText.Placements(members)])))
                throw new FormatException($"The formation \"{formName}\" is defined twice.");
        }
        return forms;
    }

    /// <summary>Adds the fixed entries of "(r.c)name,(r.c)name".</summary>
    public void SetNpcInfos(string? info)
    {
        foreach (var (row, column, npcName) in LevelText.Placements(info))
            AddEntry(GetIndex(row, column), npcName, ACTION_TYPE.普通);
    }

    /// <summary>Scatters a random set, and an entrance if the board has none yet.</summary>
    public void SetRandNpcInfos(string? info, Random random)
    {
        if (string.IsNullOrEmpty(info))
            return;

        var units = GenericNpcInfo(info, random);
        if (!NpcInfos.Exists(entry => entry.name == EntranceName))
            units.Add(new(EntranceName, 1));
        Scatter(units, ACTION_TYPE.普通, random);
    }

    /// <summary>Scatters "A$BX2$CX1-3", which has neither chances nor alternatives.</summary>
    public void SetResources(string? info, Random random)
    {
        var resources = LevelText.Pieces(info, '$').Select(entry => LevelText.DrawCounted(entry, random));
        Scatter([.. resources.Where(resource => resource.name != "")], ACTION_TYPE.资源, random);
    }

    public void SetPickup(string? info, Random random) =>
        Scatter(GenericNpcInfo(info, random), ACTION_TYPE.拾取, random);

    public void SetPickupReward(string? info, Random random) =>
        Scatter(GenericNpcInfo(info, random), ACTION_TYPE.拾取奖励, random);

    /// <summary>Places a random set of the formations in <paramref name="formInfo"/>, each as one group.</summary>
    public void SetRandForm(string? randInfo, string? formInfo, Random random)
    {
        var forms = GetFormDef(formInfo);
        var free = FreeCells();
        List<byte[]> groups = [];
        foreach (var unit in GenericNpcInfo(randInfo, random))
        {
            if (free.Count > 0 && forms.TryGetValue(unit.name, out var form))
                groups.Add(PlaceForm(form, free[random.Next(free.Count)], free));
        }
        AddGroups(groups.SkipWhile(cells => cells.Length == 0));
    }

    /// <summary>Adds the groups of "(r.c)(r.c)$(r.c)". An unreadable place becomes cell 0.</summary>
    public void SetFormGroup(string? info)
    {
        AddGroups(LevelText.Pieces(info, '$').Select(group => group.Split(')').SkipLast(1).Select(Cell).ToArray()));

        static byte Cell(string place) =>
            LevelText.TryPlace(place, out var row, out var column) ? GetIndex(row, column) : NpcInfo.AnyCell;
    }

    /// <summary>Moves every entry to a random cell of its own, as far as the cells go.</summary>
    public void RandomCurNpcPos(Random random)
    {
        var free = AllCells().ToList();
        foreach (var entry in NpcInfos.Take(free.Count))
            entry.index = TakeAny(free, random);
    }

    private void Scatter(List<ConditionInfo> units, ACTION_TYPE action, Random random)
    {
        var free = FreeCells();
        List<byte> obstacles = [];
        foreach (var npcName in units.SelectMany(unit => Enumerable.Repeat(unit.name, unit.count)))
        {
            if (free.Count == 0)
                return;

            var cell = free[random.Next(free.Count)];
            if (npcName == ObstacleName)
            {
                // Obstacles keep their distance, so that they never join into a wall.
                if (obstacles.Exists(other => AreInTouchingLines(cell, other)))
                    continue;
                obstacles.Add(cell);
            }
            free.Remove(cell);
            AddEntry(cell, npcName, action);
        }
    }

    /// <summary>Adds the members that land on a free cell and returns those cells.</summary>
    private byte[] PlaceForm(FormDef form, byte anchor, List<byte> free)
    {
        GetRowCol(anchor, out var anchorRow, out var anchorColumn);
        List<byte> cells = [];
        foreach (var member in form.npcs)
        {
            var (row, column) = (anchorRow + member.r, anchorColumn + member.c);
            var cell = GetIndex(row, column);
            if (row is < 1 or > Rows || column is < 1 or > Columns || !free.Remove(cell))
                continue;
            AddEntry(cell, member.npcName, ACTION_TYPE.普通);
            cells.Add(cell);
        }
        return [.. cells];
    }

    private void AddEntry(byte cell, string npcName, ACTION_TYPE action) =>
        NpcInfos.Add(new NpcInfo(cell, npcName, NPC_TYPE.未知) { action = action });

    private void AddGroups(IEnumerable<byte[]> groups) =>
        FormGroups.AddRange(groups.Select((cells, i) => new FormGroup { groupId = (byte)i, gridIndex = cells }));

    private List<byte> FreeCells() => [.. AllCells().Except(NpcInfos.Select(entry => entry.index))];

    private static IEnumerable<byte> AllCells() =>
        from row in Enumerable.Range(1, Rows)
        from column in Enumerable.Range(1, Columns)
        select GetIndex(row, column);

    private static bool AreInTouchingLines(byte cell, byte other)
    {
        GetRowCol(cell, out var row, out var column);
        GetRowCol(other, out var otherRow, out var otherColumn);
        return Math.Abs(row - otherRow) < ObstacleSpacing || Math.Abs(column - otherColumn) < ObstacleSpacing;
    }

    private static T TakeAny<T>(List<T> items, Random random)
    {
        var at = random.Next(items.Count);
        var item = items[at];
        items.RemoveAt(at);
        return item;
    }
}
