/*
 * Shows one floor's state as a picture: Build makes it blank, and SetMark stores the state and
 * picks the sprite and tint, so it has to be called before anything is seen.
 */
using Korvun.Client.Battle;

namespace Korvun.Client.Screens.Campaign;

/// <summary>One floor's place in a battle's progress: a star in the campaign, which grades its floors, and a disc elsewhere.</summary>
public sealed class SetMarkStar(Sprite picture) : Component
{
    public enum MarkType
    {
        Empty,
        Current,
        Good,
        Middle,
        Poor,
        Over,
    }

    public MarkType mark { get; private set; }

    /// <summary>
    /// The floor being fought counts as empty too, since it has no result yet.
    /// </summary>
    public bool IsEmpty => mark is MarkType.Empty or MarkType.Current;

    public static SetMarkStar Build()
    {
        var picture = Kit.Icon("", 44);
        return picture.Node.Add(new SetMarkStar(picture));
    }

    public void SetMark(MarkType type)
    {
        mark = type;
        // The battle type changes just the pictures for Empty and Current. The three grades share
        // one star and differ by tint.
        var isCampaign = Assign.Instance().Battletype == BaseStage.BATTLE_TYPE.PVE;
        (picture.SpriteName, picture.Colour) = type switch
        {
            MarkType.Empty => (isCampaign ? "暗星" : "map-marker-locked", Colour.White),
            MarkType.Current => (isCampaign ? "战旗" : "map-marker-next", Colour.White),
            MarkType.Good => ("金星", Colour.White),
            MarkType.Middle => ("金星", Palette.Good),
            MarkType.Poor => ("金星", Palette.DeepGold),
            MarkType.Over => ("map-marker-passed", Colour.White),
            _ => ("", Colour.White),
        };
    }
}
