using Korvun.Net;

namespace Korvun.Model;

/// <summary>A fragment (碎片) and the recipe that turns some of them into an item.</summary>
public partial class SynthesisData : BaseItem
{
    public SynthesisData() => itemType = ITEM_TYPE.碎片;

    /// <summary>The fragments that one synthesis consumes.</summary>
    public ushort useCount { get; set; }
    public string targetItem { get; set; } = "";

    /// <summary>Shown by the synthesis screen; like <see cref="materialLv"/> it does not travel.</summary>
    public byte targetLv { get; set; }
    public byte materialLv { get; set; }
    public List<MaterialInfo> materialItems { get; set; } = [];

    public static new SynthesisData Write(TqBuffer packet)
    {
        var recipe = ParseIdentity<SynthesisData>(packet);
        recipe.icon = packet.ReadString();
        recipe.useCount = packet.ReadUInt16();
        recipe.targetItem = packet.ReadString();
        recipe.qualityGrade = packet.ReadUInt8();
        recipe.materialItems = packet.ReadList(MaterialInfo.Write);
        return recipe;
    }

    public static void Read(SynthesisData recipe, TqBuffer packet)
    {
        recipe.SerialiseIdentity(packet);
        packet.Write(recipe.icon);
        packet.Write(recipe.useCount);
        packet.Write(recipe.targetItem);
        packet.Write(recipe.qualityGrade);
        packet.WriteList(recipe.materialItems, MaterialInfo.Read);
    }
}
