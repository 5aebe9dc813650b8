using static Korvun.Model.BaseEquip;
using static Korvun.Model.BaseEquip.TARGETTYPE;

namespace Korvun.Client.Battle;

/// <summary>The cells that a skill's shape covers around the one aimed at.</summary>
public static class GridShape
{
    /// <summary>Whether the player aims this type at a cell.</summary>
    public static bool IsAimed(TARGETTYPE type) => type == 单人 || IsArea(type);

    /// <summary>Whether this is an aimed shape of more than one cell.</summary>
    public static bool IsArea(TARGETTYPE type) =>
        type is 横排格子 or 竖排格子 or 竖3排格子 or 十字型格子 or 九宫格 or 小十字 or 小交叉 or 工字形 or H形;

    /// <param name="offset">From the aimed cell, in cells, with y up.</param>
    public static bool Covers(TARGETTYPE type, Vector2 offset)
    {
        var (across, along) = (Math.Abs(offset.X), Math.Abs(offset.Y));
        var (inColumn, inRow) = (across == 0, along == 0);
        var isNear = across <= 1 && along <= 1;
        return type switch
        {
            单人 or 目标与上下格 or 目标与兵阵 or 兵阵随机目标 => inColumn && inRow,
            横排格子 => inRow,
            竖排格子 => inColumn,
            竖3排格子 => across <= 1,
            十字型格子 => inColumn || inRow,
            九宫格 => isNear,
            小十字 => isNear && (inColumn || inRow),
            小交叉 => isNear && inColumn == inRow,
            工字形 => isNear && (inColumn || !inRow),
            H形 => isNear && (inRow || !inColumn),
            目标六格 => isNear && offset.Y >= 0,
            _ => false,
        };
    }
}
