namespace Korvun.Client.Battle;

// The grid. An "index" is a cell as (column, row); a "pos" is the local position of a cell's centre.
public sealed partial class Room
{
    public const int nColOfWall = BattleLayout.Columns;
    public const int nRawOfWall = BattleLayout.Rows;

    private const int AutoColumns = 5;
    private const int AutoSideSize = 3;

    private static readonly Vector2[] AllCells =
    [
        .. from column in Enumerable.Range(0, nColOfWall)
        from row in Enumerable.Range(0, nRawOfWall)
        select new Vector2(column, row),
    ];

    /// <summary>The parent of the blocks and of the effects that cover an area.</summary>
    public Node Ground { get; } = new("Panel_bg");

    /// <summary>The parent of the selection blocks. Its child "sprite" shades the board while a skill is aimed.</summary>
    public Node SelectMask { get; } = new("SelectMask");

    /// <summary>The blocks column by column, so that a block's number is column * 6 + row.</summary>
    public List<Node> mBlocks { get; } = [];

    /// <summary>The selection blocks, in the same order.</summary>
    public List<SelectMaskLg> SelectBolck { get; } = [];

    /// <summary>A pool of one frame per cell, hidden until an aim shows them.</summary>
    public List<Node> selectFx { get; } = [];

    /// <summary>The positions of the empty blocks; in an automatic battle, the free cells of side 0.</summary>
    public List<Vector2> mLocationAvailable { get; } = [];

    /// <summary>In an automatic battle, the free cells of side 1.</summary>
    public List<Vector2> mLocationAvailable2 { get; } = [];

    public static Atlas? GetWallAtlas(int idx)
    {
        var holder = Scenes.Find("WallAtlas") ?? Make("UI/WallAtlas", parent: null);
        return holder?.Require<AtlasList>().atlaslist[idx];
    }

    public void CreateBlock(int nCol, int nRow)
    {
        if (Make("UI/ObjBlock", Ground) is not { } block)
        {
            return;
        }

        var pos = BattleLayout.CellCentre(nCol, nRow);
        block.Named($"block_{nCol}_{nRow}").At(pos.X, pos.Y);
        var variant = Dice.Range(1, 4);
        if (BoardStyle.Find(BlockType) is { } style)
        {
            style.Dress(block.GetInChildren<Sprite>(), style.Ground(variant));
        }

        ReleaseUsedPos(pos);
        mBlocks.Add(block);
    }

    public void CreateSelectBlock(int nCol, int nRow)
    {
        if (Make("UI/SkillSelectBlock", IsAutoMode ? Panle : SelectMask) is { } block)
        {
            block.Position = new Vector3(BattleLayout.CellCentre(nCol, nRow), BattleDepth.AimBlocks);
            SelectBolck.Add(block.Require<SelectMaskLg>());
        }
    }

    /// <summary>The cell whose block lies exactly at the position, or (-1, -1).</summary>
    public Vector2 posToIndex(Vector2 pos) => CellAt(pos, nRawOfWall);

    public Vector2 posToIndexPvP(Vector2 pos) => CellAt(pos, AutoColumns);

    /// <summary>The position of the cell's block, or (0, 0) when there is no such block.</summary>
    public Vector2 IndexToPos(Vector2 index) => BlockAt(index, nRawOfWall)?.Position.AsVector2() ?? default;

    public Vector2 IndexToPosPvP(Vector2 index) => BlockAt(index, AutoColumns)?.Position.AsVector2() ?? default;

    /// <summary>Records what stands on the cell.</summary>
    public void BelongToBlock(Vector2 pos, Node? obj) => LogicOf(BlockAt(pos, nRawOfWall))?.ObjOnBlock = obj;

    public void BelongToBlockPvP(Vector2 pos, Node? obj) => LogicOf(BlockAt(pos, AutoColumns))?.ObjOnBlock = obj;

    public void ReleaseUsedPos(Vector2 pos) => mLocationAvailable.Add(pos);

    public void ReleaseUsedPosPvP(Vector2 pos) => mLocationAvailable2.Add(pos);

    /// <summary>Takes a random free position; (-1, -1), which is no block's, when none is left.</summary>
    public Vector2 GetAvailblePos()
    {
        var pos = Draw(mLocationAvailable);
        mLocationAvailable.Remove(pos);
        return pos;
    }

    /// <summary>A random cell that is uncovered and empty, or (-1, -1).</summary>
    public Vector2 GetPosIndexEmpty() => Draw(GetAllPosIndexEmpty(group: 0));

    /// <summary>Every uncovered empty cell; in an automatic battle, the side's own free list.</summary>
    public List<Vector2> GetAllPosIndexEmpty(int group) =>
        !IsAutoMode ? EmptyCells(underWall: false)
        : group == 0 ? mLocationAvailable
        : mLocationAvailable2;

    /// <summary>A random empty cell that is still under its wall, or (-1, -1).</summary>
    public Vector2 GetPosIndexEmptyWall() => Draw(EmptyCells(underWall: true));

    /// <summary>The first empty cell under a wall around (x, y), or else a random one.</summary>
    public Vector2 GetPosIndexEmptyWall(float x, float y)
    {
        var cells = EmptyCells(underWall: true);
        var near = x == -1 ? -1 : cells.FindIndex(cell => Math.Abs(x - cell.X) <= 1 && Math.Abs(y - cell.Y) <= 1);
        return near >= 0 ? cells[near] : Draw(cells);
    }

    /// <summary>Makes a template such as "UI/StartPoint" on a cell, which is then no longer free.</summary>
    public Node? AttachObjToBlock(string Perfb, Vector2 idx)
    {
        if (Templates.Find(Perfb)?.Build() is not { } obj)
        {
            return null;
        }

        var pos = IndexToPos(idx);
        Panle.AddChild(obj.At(pos.X, pos.Y));
        BelongToBlock(idx, obj);
        mLocationAvailable.Remove(pos);
        return obj;
    }

    /// <summary>Places an entry that is no fighter, on a random free cell if it names none.</summary>
    public Node? AttachNpcToRoom(AssignLiving entry, string template, bool isActive)
    {
        if (!ResolveCell(entry) || AttachObjToBlock(template, entry.index) is not { } obj)
        {
            return null;
        }

        mNpc.Add(obj);
        obj.GetInChildren<NpcLogic>()?.InstNpc = entry;
        obj.Active = isActive;
        return obj;
    }

    private static Node? Make(string template, Node? parent) => Templates.Find(template)?.Make(parent);

    // The last candidate is drawn only when it is the only one.
    private static Vector2 Draw(List<Vector2> candidates) =>
        candidates.Count == 0 ? AssignLiving.AnyCell : candidates[Dice.Range(0, candidates.Count - 1)];

    private static BlockLogic? LogicOf(Node? block) => block?.GetInChildren<BlockLogic>();

    private Node? BlockAt(Vector2 index, int stride) =>
        mBlocks.ElementAtOrDefault((int)index.Y + ((int)index.X * stride));

    private Vector2 CellAt(Vector2 pos, int stride)
    {
        for (var number = 0; number < mBlocks.Count; number++)
        {
            if (mBlocks[number].Position.AsVector2() == pos)
            {
                var (column, row) = Math.DivRem(number, stride);
                return new Vector2(column, row);
            }
        }

        return AssignLiving.AnyCell;
    }

    private List<Vector2> EmptyCells(bool underWall) =>
        [
            .. AllCells.Where(cell =>
                LogicOf(BlockAt(cell, nRawOfWall)) is { } block
                && !block.ObjOnBlock.Exists()
                && WallAt(cell.X, cell.Y) is not null == underWall
            ),
        ];

    /// <summary>Gives an entry without a cell a free one. False when the board is full.</summary>
    private bool ResolveCell(AssignLiving entry)
    {
        if (entry.index == AssignLiving.AnyCell)
        {
            entry.index = posToIndex(GetAvailblePos());
        }

        return entry.index != AssignLiving.AnyCell;
    }

    private void LayOutCells()
    {
        if (IsAutoMode)
        {
            FreeBothSides();
            return;
        }

        foreach (var cell in AllCells)
        {
            CreateBlock((int)cell.X, (int)cell.Y);
            CreateSelectBlock((int)cell.X, (int)cell.Y);
        }

        CreateFormGroup();
        foreach (var cell in AllCells)
        {
            CreateWall((int)cell.X, (int)cell.Y);
        }
    }

    // Each side fights on the middle three of its five columns.
    private void FreeBothSides()
    {
        for (var column = 1; column <= AutoSideSize; column++)
        {
            for (var row = 0; row < AutoSideSize; row++)
            {
                ReleaseUsedPos(new Vector2(column, row));
                ReleaseUsedPosPvP(new Vector2(column, row));
            }
        }
    }

    private void RefillCellFrames()
    {
        DestroyAll(selectFx);
        while (selectFx.Count < AllCells.Length && Make("Fx/FX_GeZiBianKuang", parent: null) is { } frame)
        {
            selectFx.Add(frame.Hidden());
        }
    }
}
