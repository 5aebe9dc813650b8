namespace Korvun.Client.Tutorial;

/// <summary>
/// The guiding hand. It shows a lit, pulsing copy of each target in a frame above the mask, and passes a tap on the
/// frame to the real control. A stop without a target shows its tip alone, at the foot of the screen, until it is tapped.
/// </summary>
public sealed class UIHandleTeacher : Component
{
    private const float FingerRoom = 100;
    private const float LoneTipMargin = 40;
    private const float HaloGrowth = 1.6f;

    private static readonly Vector2 HaloMargin = new(130);

    private Queue<GuideTarget> targets = [];
    private GuideTarget? target;
    private uint mMask;
    private bool mShowOverlap;
    private bool mWaitTarget;
    private bool mWaitHideTarget;
    private float targetAlpha;
    private Collider? targetCollider;

    /// <summary>Raised after the last target, with the mask that the guide was started with.</summary>
    public event Action<uint>? OnTeacherEnd;

    public static UIHandleTeacher? Instance { get; private set; }

    /// <summary>Holds the frame, with the copy and the finger.</summary>
    public required Node HandleObject { get; init; }

    /// <summary>Dims the screen and takes its taps; a tap on it dismisses a tip without a target.</summary>
    public required Node OverlapObject { get; init; }

    /// <summary>The frame, which holds the copy and the finger.</summary>
    public required Collider ColliderObject { get; init; }

    public required Likeness Copy { get; init; }

    /// <summary>The light behind the copy.</summary>
    public required Node Halo { get; init; }

    public required Node FingerObject { get; init; }

    public required Node TeacherTip { get; init; }

    public required Label UILbBrief { get; init; }

    /// <summary>The real control that the hand points at now.</summary>
    public Node? mSrcTarget => Copy.Source;

    /// <summary>The current stop has no target, and its tip waits for a tap.</summary>
    public bool IsTipAlone => target is { Name: "" };

    /// <param name="infos">Target strings, see <see cref="GuideTarget"/>. With none, nothing happens.</param>
    public void ShowTeacher(IReadOnlyList<string> infos, uint mask, bool showOverlap)
    {
        if (infos.Count == 0)
            return;

        (targets, mMask, mShowOverlap) = (new(infos.Select(GuideTarget.Parse)), mask, showOverlap);
        Advance();
    }

    /// <summary>A tap on the frame: clicks the real control and moves on.</summary>
    public void NextStep()
    {
        if (!mWaitTarget && target is not null)
            Advance();
    }

    /// <summary>Drops the running guide without an end event, and all subscribers.</summary>
    public void Reset()
    {
        OnTeacherEnd = null;
        ReleaseControl();
        End();
    }

    protected override void OnCreate()
    {
        Instance = this;
        HandleObject.Active = OverlapObject.Active = TeacherTip.Active = false;
        ColliderObject.Node.OnTap(NextStep);
        OverlapObject.OnTap(DismissTip);
        TeacherTip.OnTap(DismissTip);
    }

    protected override void OnLateUpdate()
    {
        if (target is null)
            return;

        // A list that is filled anew takes its rows with it; the target is then looked for again.
        if (mSrcTarget is { ActiveInScene: false })
        {
            ReleaseControl();
            mWaitTarget = true;
        }

        if (mWaitTarget)
            LookFor(target);
        if (mWaitHideTarget)
            HideNodes(target.Hidden);
        if (mSrcTarget is { } control)
            Follow(control);
    }

    protected override void OnDestroy() => Instance = null;

    private static bool LacksData(Node control) =>
        control.Get<UICharacter>() is { InstChar: null } || control.Get<UIItem>() is { InstItem: null, baseItem: null };

    private static Collider? ColliderOf(Node? node) =>
        node is null ? null : node.GetInChildren<Collider>() ?? ColliderOf(node.Parent);

    // From below and from outside, where it covers the least, if the screen's edge leaves room for that.
    private static Vector2 FingerSide(Vector2 spot)
    {
        var (outwards, hasRoom) = (
            spot.X < -FingerRoom / 2 ? -1 : 1,
            MathF.Abs(spot.X) < Canvas.Bounds.Max.X - FingerRoom
        );
        return new(hasRoom ? outwards : -outwards, spot.Y > Canvas.Bounds.Min.Y + FingerRoom ? 1 : -1);
    }

    private void Advance()
    {
        var tapped = targetCollider;
        ReleaseControl();
        if (tapped.Exists())
        {
            tapped.Enabled = true;
            Input.Click(tapped.Node);
        }

        if (targets.TryDequeue(out var next))
            SetUp(next);
        else
            End();
    }

    private void SetUp(GuideTarget next)
    {
        (target, mWaitTarget, mWaitHideTarget) = (next, next.Name != "", next.Hidden.Count > 0);
        UILbBrief.Text = next.Tip;
        if (mWaitTarget)
            LookFor(next);
        else
            ShowTipAlone(next.Tip);
    }

    // Nothing to point at: the words alone, out of the way of the screen's middle.
    private void ShowTipAlone(string tip)
    {
        HandleObject.Active = false;
        OverlapObject.Active = mShowOverlap;
        TeacherTip.Active = tip != "";
        TeacherTip.At(0, Canvas.Bounds.Min.Y + LoneTipMargin + (TeacherTip.Height / 2));
    }

    // Only a tip without a target is dismissed by a tap beside the frame.
    private void DismissTip()
    {
        if (IsTipAlone)
            Advance();
    }

    private void End()
    {
        var endedMask = mMask;
        (target, mMask, mWaitTarget) = (null, 0, false);
        HandleObject.SetActive(false);
        OverlapObject.SetActive(false);
        OnTeacherEnd?.Invoke(endedMask);
    }

    private void LookFor(GuideTarget wanted)
    {
        if (Scenes.Current != wanted.Scene || !UILoading.IsLoadingComplete)
            return;
        if (Scenes.Find(wanted.Name) is not { } control || LacksData(control))
            return;

        (mWaitTarget, Copy.Source, targetCollider) = (false, control, ColliderOf(control));

        // Unseen but still active, the control keeps its place in its row and keeps the copy up to date.
        (targetAlpha, control.Alpha) = (control.Alpha, 0);
        HandleObject.Active = FingerObject.Active = true;
        OverlapObject.Active = Halo.Active = mShowOverlap;
        TeacherTip.Active = wanted.Tip != "";
        Follow(control);
    }

    // In every frame, since a control may still be sliding or popping in.
    private void Follow(Node control)
    {
        var place = control.WorldPosition.AsVector2();
        ColliderObject.Node.At(place.X, place.Y);
        Copy.Node.Scale = control.WorldScale;

        var centre = control.WorldBounds.Centre;
        FingerObject.At(centre.X - place.X, centre.Y - place.Y).Scale = FingerSide(centre);
        Halo.At(centre.X - place.X, centre.Y - place.Y).Size = (control.WorldBounds.Size * HaloGrowth) + HaloMargin;
        if (!targetCollider.Exists())
            return;

        var area = targetCollider.Area.Transformed(targetCollider.Node.WorldMatrix);
        (ColliderObject.Size, ColliderObject.Offset) = (area.Size, area.Centre - place);
        var tip = GuideTarget.TipPlace(centre, area.Size.Y, TeacherTip.Width);
        TeacherTip.At(tip.X, tip.Y);
    }

    private void ReleaseControl()
    {
        mSrcTarget?.Alpha = targetAlpha;
        (Copy.Source, targetCollider) = (null, null);
        FingerObject.SetActive(false);
        Halo.SetActive(false);
        TeacherTip.SetActive(false);
    }

    // They stay hidden after the guide has moved on; the screen shows them again when it is built anew.
    private void HideNodes(IReadOnlyList<string> names)
    {
        for (var i = 0; i < names.Count; i++)
        {
            if (Scenes.Find(names[i]) is { } node)
                node.Active = mWaitHideTarget = false;
        }
    }
}
