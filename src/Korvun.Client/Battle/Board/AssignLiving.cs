namespace Korvun.Client.Battle;

/// <summary>One entry as it stands on the board, with its character or item looked up.</summary>
public sealed class AssignLiving
{
    /// <summary>The position that asks the board for any free cell, and that stands for "no cell".</summary>
    public static readonly Vector2 AnyCell = new(-1, -1);

    /// <summary>A fighter's character.</summary>
    public InstCharacter? attribute { get; set; }

    /// <summary>The cell as (column, row), both from 0.</summary>
    public Vector2 index { get; set; }

    public BaseStage.NPC_TYPE type { get; set; }

    public BaseStage.ACTION_TYPE actType { get; set; }

    /// <summary>The name of an entry that is no character.</summary>
    public string StructionName { get; set; } = "";

    /// <summary>The skill of a trap or a usable item.</summary>
    public BaseEquip? be { get; set; }

    public BaseItem? bi { get; set; }

    /// <summary>Which of the stage's drops it carries; 255 is none.</summary>
    public byte dropIndex { get; set; }
}
