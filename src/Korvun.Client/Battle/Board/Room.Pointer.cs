namespace Korvun.Client.Battle;

// The hand that shows a new lord where to tap.
public sealed partial class Room
{
    private const int LastGuidedLevel = 2;
    private const float IdleSeconds = 8;
    private const string SkillFinger = "技能指引";

    private static readonly Vector2 FirstWall = new(4, 1);

    public Node? Finger { get; private set; }

    /// <summary>The game time of the player's last action.</summary>
    public float IdelTime { get; set; }

    /// <summary>A lord this new is shown where to tap, and is not offered a retreat.</summary>
    public static bool IsLordGuided => Mansion.Main?.lv <= LastGuidedLevel;

    private bool CanPoint => !IsAutoMode && !IsOver && !Finger.Exists();

    /// <summary>A skill or an item is being aimed, or its dialog is open: an item's also while it is read or confirmed.</summary>
    private bool IsAiming => SkillMode || SkillManager.Instance.IsReady || ItemPanel.IsOpen;

    /// <summary>The player has acted: the idle wait starts again and the hand goes.</summary>
    public void NotePlayerAction()
    {
        IdelTime = Clock.Now;
        Finger?.DestroyNow();
    }

    public void ShowFirstWallFinger()
    {
        if (
            CanPoint
            && !IsAiming
            && IsInit
            && Assign.Stage?.floor == 1
            && Mansion.Main?.lv == 1
            && WallAt(FirstWall.X, FirstWall.Y) is { isBroken: false } wall
        )
        {
            PointAt(wall.Root);
        }
    }

    public void ShowFingerIdel()
    {
        if (IsAiming)
        {
            WaitOutAim();
            return;
        }

        if (
            !CanPoint
            || !IsLordGuided
            || Clock.Now - IdelTime <= IdleSeconds
            || GameStopWindow.Exists(static w => w.Active)
        )
        {
            return;
        }

        IdelTime = Clock.Now;
        var openable = mWalls
            .OfType<wallLogic>()
            .FirstOrDefault(wall => wall is { IsDestroyed: false, isBroken: false, IsEnable: true });
        PointAt(openable?.Root ?? VisibleEnemy.Find(enemy => enemy.Exists())?.Node ?? mOutPoiont);
    }

    /// <summary>Points at a skill button that is ready.</summary>
    public void ShowFinger(Node anchor)
    {
        if (CanPoint && IsLordGuided)
        {
            PointAt(anchor);
            Finger?.Name = SkillFinger;
        }
    }

    /// <summary>Takes away the hand that <see cref="ShowFinger"/> put up, and no other.</summary>
    public void RemoveSkillFinger()
    {
        if (!IsAutoMode && Finger?.Name == SkillFinger)
        {
            Finger.DestroyNow();
        }
    }

    // Aiming is no idling: the hand that points at the board goes, and the idle wait starts once the aim is over.
    private void WaitOutAim()
    {
        IdelTime = Clock.Now;
        if (Finger?.Name != SkillFinger)
        {
            Finger?.DestroyNow();
        }
    }

    private void PointAt(Node? target) => Finger = target.Exists() ? Make("UI/f", target) : null;
}
