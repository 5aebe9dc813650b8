using static Korvun.Model.BaseEquip;
using static Korvun.Model.BaseEquip.TARGETTYPE;

namespace Korvun.Client.Battle;

// What the player sees of a cast: its effects, the mask that holds taps back, and the aim.
public sealed partial class Skill
{
    private const float MaskDepth = -500;
    private const float MaskSize = 4000;

    /// <summary>Where area effects are centred: on the board's panels or, in an automatic battle, on the canvas.</summary>
    public Vector3 CastingFxCenterPos { get; set; }

    public bool IsAoe { get; private set; }

    /// <summary>This skill while it waits for the player's aim; otherwise null.</summary>
    public Skill? MakeSymbel { get; private set; }

    public Node? SkillMask { get; private set; }

    /// <summary>Holds every tap back from the board for some seconds of game time; the last is carried out after.</summary>
    public static Node CreateMask(string name, float life) =>
        Board.WallPanel.AddChild(
            new Node(name)
                .Sized(MaskSize, MaskSize)
                .AtDepth(MaskDepth)
                .With(new Collider(), new TapKeeper(), new SelfDestory { liveTime = life })
        );

    public void CreateSkillMask(float life)
    {
        SkillMask?.DestroyNow();
        SkillMask = CreateMask(mSkill.name, life);
    }

    /// <summary>Begins the aim: on the cells for a shape, otherwise on the fighters themselves.</summary>
    public void CreateSelectSymbol()
    {
        MakeSymbel = this;
        ShowAim(isOn: true);
    }

    public void RecoverSelectSymbol()
    {
        if (MakeSymbel == this && !Board.IsAutoMode)
        {
            MakeSymbel = null;
            ShowAim(isOn: false);
        }
    }

    private static Node? OnGround(string name, Vector2 at)
    {
        var ground = Board.Ground;
        var place = Board.IsAutoMode ? ground.ToLocal(at) : at;
        return SkillFx.Make(name, ground)?.At(place.X, place.Y);
    }

    private void ShowAim(bool isOn)
    {
        Board.SkillMode = isOn;
        var usesCells = isOn && GridShape.IsAimed(mSkill.castTargetType);
        foreach (var block in Board.SelectBolck)
        {
            block.casttype = mSkill.castTargetType;
            block.Node.Require<Collider>().Enabled = usesCells;
        }

        var shade = Board.SelectMask.Child("sprite");
        shade.SetActive(isOn);
        shade?.Get<Collider>()?.Enabled = usesCells;
    }

    private void ShowCastingFx(GuarderLogic sponsor)
    {
        IsAoe = mSkill.castTargetType is not (单人 or 主将 or 单个副将 or 自己);
        foreach (var (index, name) in mSkill.fx.Split(',').Index())
        {
            if (Place(name, index, sponsor) is not { } fx)
            {
                Log.Info($"{name}创建失败");
                continue;
            }

            m_fx_casting.Add(fx);
            if (SkillFx.IsDirected(name))
            {
                SendToTargets(fx, name, sponsor);
            }
        }
    }

    private Node? Place(string name, int index, GuarderLogic sponsor)
    {
        var aim = CastingFxCenterPos.AsVector2();
        var (row, column) = (aim with { X = 0 }, aim with { Y = 0 });
        return mSkill.castTargetType switch
        {
            横排格子 => OnGround(name, row),
            竖排格子 or 竖3排格子 => OnGround(name, column),
            十字型格子 => index < 2 ? OnGround(name, index == 0 ? row : column) : null,
            九宫格 or 小十字 or 小交叉 or 工字形 or H形 => OnGround(name, aim),
            _ when name.Contains("_all") => OnGround(name, Vector2.Zero),
            _ => SkillFx.Make(name, sponsor.FxAnchor),
        };
    }

    // The first target gets the effect that was placed, and each further one a copy.
    private void SendToTargets(Node placed, string name, GuarderLogic sponsor)
    {
        foreach (var (index, target) in EffectsOnTargets().Select(pair => pair.Target).Distinct().Index())
        {
            if ((index == 0 ? placed : SkillFx.Make(name, sponsor.FxAnchor)) is not { } fx)
            {
                continue;
            }

            SkillFx.Direct(fx, sponsor, target);
            if (fx != placed)
            {
                m_fx_casting.Add(fx);
            }
        }
    }
}
