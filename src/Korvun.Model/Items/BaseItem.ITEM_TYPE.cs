namespace Korvun.Model;

public partial class BaseItem
{
    /// <summary>What kind of thing an item is. 装备 is a weapon; worn gear is 饰品, 护符, 靴子 and 坐骑.</summary>
    public enum ITEM_TYPE
    {
        道具,
        技能,
        装备,
        机关,
        宝物,
        其他,
        恶搞,
        对赌,
        将魂,
        护符,
        饰品,
        阵型,
        主公技,
        靴子,
        宝箱,
        碎片,
        坐骑,
        羁绊,
        所有装备,
    }
}
