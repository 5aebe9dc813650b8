using static Korvun.Model.BaseEquip;

namespace Korvun.Client.Battle;

/// <summary>One cell that a skill can be aimed at. All cells share one selection, which outlasts the aim.</summary>
public sealed class SelectMaskLg : Component, IPressHandler, IDragHandler, IDropHandler
{
    // A frame hangs from its cell, yet is drawn behind the fighter standing there.
    private static readonly Vector3 FramePlace = new(0, 0, BattleDepth.AimFrames - BattleDepth.AimBlocks);

    private bool isHOver;

    /// <summary>The fighters inside the shape selected last.</summary>
    public static List<GuarderLogic> AreaSelectEnemy { get; } = [];

    /// <summary>The cell through which others select: the last to have started.</summary>
    public static SelectMaskLg? lg { get; private set; }

    public static bool IsDrag { get; private set; }

    /// <summary>The shape being aimed.</summary>
    public TARGETTYPE casttype { get; set; }

    private bool IsUnderPointer => Node.Bounds.Contains(Node.ToLocal(Input.Pointer));

    public static void FreshTarget() => AreaSelectEnemy.RemoveAll(static enemy => !enemy.Exists());

    /// <summary>Hides the frames.</summary>
    public static void DisAbleSelectFx() => Room.Instance().selectFx.ForEach(static frame => frame.SetActive(false));

    /// <summary>Selects the shape around a fighter or, without one, around this cell, and frames its cells.</summary>
    public void SelectTarget(TARGETTYPE type, GuarderLogic? Curtarget, bool showFrame)
    {
        var room = Room.Instance();
        var centre = (Curtarget.Exists() ? Curtarget.Node : Node).Position;
        AreaSelectEnemy.Clear();
        AreaSelectEnemy.AddRange(room.VisibleEnemy.Where(IsInShape));
        DisAbleSelectFx();
        foreach (var (block, frame) in room.SelectBolck.Where(IsInShape).Zip(room.selectFx))
        {
            frame.SetParent(block.Node);
            frame.Position = FramePlace;
            frame.Active = showFrame;
        }

        bool IsInShape(Component onBoard) =>
            onBoard.Exists()
            && GridShape.Covers(type, (onBoard.Node.Position - centre).AsVector2() / BattleLayout.Cell);
    }

    /// <summary>Ends the aim on this cell, if its shape holds an enemy. Whoever began the aim then casts.</summary>
    public bool CastSkill()
    {
        if (
            Room.Instance() is not { SkillMode: true, IsInBattle: false }
            || SkillManager.Instance.ReadySkill is not { IsDestroyed: false } skill
        )
        {
            return false;
        }

        if (AreaSelectEnemy.Count == 0)
        {
            UIShowMsgError.OnShowErrorInfo(MSG_ERROR.ITEM_USE_TARGET_ERROR);
            DisAbleSelectFx();
            return false;
        }

        skill.RecoverSelectSymbol();
        skill.CastingFxCenterPos = Node.Position;
        return true;
    }

    // A drag that ends elsewhere is that cell's drop.
    public void OnPress(bool isDown)
    {
        var endsHere = !isDown && (!IsDrag || IsUnderPointer);
        IsDrag = false;
        if (isDown)
        {
            SelectHere();
        }
        else if (endsHere)
        {
            ReleaseHere();
        }
    }

    public void OnDrag(Vector2 delta) => IsDrag = true;

    public void OnDrop(Node dragged) => ReleaseHere();

    protected override void OnStart() => (lg, IsDrag) = (this, false);

    protected override void OnUpdate()
    {
        var wasOver = isHOver;
        isHOver = IsDrag && Room.Instance().SkillMode && IsUnderPointer;
        if (isHOver && !wasOver)
        {
            SelectHere();
        }
    }

    protected override void OnDestroy()
    {
        if (lg == this)
        {
            lg = null;
            AreaSelectEnemy.Clear();
        }
    }

    private void SelectHere() => SelectTarget(casttype, Curtarget: null, showFrame: true);

    private void ReleaseHere()
    {
        SelectHere();
        CastSkill();
    }
}
