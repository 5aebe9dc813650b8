namespace Korvun.Client.Battle;

/// <summary>A button that stands for a general: it shows the main general in his place, and seats any other.</summary>
public sealed class BtnChooseLg : Component, IClickHandler
{
    private const float InFront = -1;

    public required InstCharacter attribute { get; init; }

    /// <summary>The holder of the main general's figure.</summary>
    public required Node Hero { get; init; }

    /// <summary>The table whose children are the assistants' seats.</summary>
    public required Node Magician { get; init; }

    public void OnClick()
    {
        var name = attribute.bsc.name;
        if (Mansion.Main?.Formation[0] == name)
        {
            Hero.Children.FirstOrDefault()?.DestroyNow();
            GameDate.Instance.InitGameObj(name, GameDate.ResType.角色, Hero);
            Highlight("fx_relive", Hero);
        }
        else if (
            Magician.Children.Count > 1
            && Magician.Children.FirstOrDefault(s => s.Children.Count == 0) is { } seat
        )
        {
            seat.AddChild(new Node("ObjMagician", Kit.Icon(name, seat.Width).Named("Sprite")));
            Highlight("fx_chose", seat)?.GetOrAdd<SelfDestory>().Enabled = true;
        }
    }

    private static Node? Highlight(string effect, Node parent) =>
        GameDate.Instance.InitGameObj(effect, GameDate.ResType.特效, parent)?.AtDepth(InFront);
}
