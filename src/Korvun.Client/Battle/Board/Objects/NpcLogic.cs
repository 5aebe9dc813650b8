using static Korvun.Model.BaseStage;

namespace Korvun.Client.Battle;

/// <summary>Something on the board that a tap picks up: it takes effect, flies to its place on the screen and is gone.</summary>
public sealed partial class NpcLogic : Component, IClickHandler
{
    private const uint BarIsFull = 9086;
    private const float FlightLift = 200;

    private Node? idleEffect;
    private Node? FxInst;
    private Vector2 FlyTargetPos;
    private bool canbedestory;

    /// <summary>The main general, the assistants, the item bar, the stance bar, the entrance, the spoils box.</summary>
    public enum FlyTarget
    {
        主将,
        副将栏,
        道具栏,
        姿态栏,
        大门,
        盒子,
    }

    public AssignLiving? InstNpc { get; set; }

    /// <summary>Played on picking up. If it has a position tween, it flies in the object's stead.</summary>
    public Template? FxObjPick { get; set; }

    /// <summary>Plays while the object lies on the board.</summary>
    public Template? FxSelf { get; set; }

    public FlyTarget FxFlyTarget { get; set; } = FlyTarget.盒子;

    public bool AutoCollectAtLeave { get; set; }

    /// <summary>Whether it has been picked up.</summary>
    public bool work { get; private set; }

    public bool Islock { get; private set; }

    /// <summary>The whole object: this component sits on its child "Sprite".</summary>
    public Node Root => Node.Parent ?? Node;

    private static Room Board => Room.Instance();

    private bool GoesOnBar => InstNpc?.actType == ACTION_TYPE.拾取;

    public void OnClick()
    {
        if (work || (GoesOnBar && !TakeOntoBar()))
        {
            return;
        }

        Collect();
    }

    public void Collect()
    {
        if (work)
        {
            return;
        }

        idleEffect?.DestroyNow();
        Node.Get<Collider>()?.Enabled = false;
        FxInst = GameDate.Instance.InitGameObjWithZ(FxObjPick, Root);
        NpcWork();
        work = true;
        TakeOff();
        Root.Get<ScaleTween>()?.Play();
    }

    /// <summary>The end of the flight, where a key or a quest item has its effect.</summary>
    public void DestoryNpc()
    {
        PlayPickUpFx();
        if (GoesOnBar && JoinQuest() == QuestLogic.Result.完成)
        {
            Root.DestroyNow();
            return;
        }

        if (InstNpc?.type == NPC_TYPE.钥匙)
        {
            Board.RoomClear();
        }

        canbedestory = true;
    }

    /// <summary>A locked object is hidden and takes no tap, as the drop of a formation that still stands.</summary>
    public void SetLock(bool enable)
    {
        Islock = enable;
        Root.Alpha = enable ? 0 : 1;
        Node.Get<Collider>()?.Enabled = !enable;
    }

    public void PlayPickUpFx()
    {
        if (FxFlyTarget is FlyTarget.姿态栏 or FlyTarget.盒子)
        {
            Play("UI-FX_PickUpOver01", Board.Ground)?.At(FlyTargetPos.X, FlyTargetPos.Y);
        }
    }

    protected override void OnStart()
    {
        idleEffect = work ? null : GameDate.Instance.InitGameObjWithZ(FxSelf, Root);

        // Gear and usable items share a template, but only a tap can put something on the bar.
        if (GoesOnBar)
        {
            (FxFlyTarget, AutoCollectAtLeave) = (FlyTarget.道具栏, false);
        }

        switch (InstNpc?.type)
        {
            case NPC_TYPE.宝珠 when FxSelf is not null:
                initBaoZhuColor();
                Board.EnemyDieEvent += RandomSwitchBaoZhuColor;
                break;
            case NPC_TYPE.机关 when !Board.assignMode:
                Spring();
                break;
            case NPC_TYPE.障碍:
                Node.Get<Collider>()?.Enabled = false;
                break;
        }
    }

    protected override void OnUpdate()
    {
        if (work && canbedestory && !FxInst.Exists())
        {
            PlayPickUpFx();
            Root.DestroyNow();
        }
    }

    protected override void OnDestroy() => Room.m_room?.EnemyDieEvent -= RandomSwitchBaoZhuColor;

    private static Node? Play(string effect, Node? anchor) =>
        GameDate.Instance.InitGameObjWithZ(effect, GameDate.ResType.特效, anchor);

    /// <summary>False when the bar has no room. A quest item joins the bar only once it has landed.</summary>
    private bool TakeOntoBar()
    {
        if (InstNpc is not { } entry || Board.CheckItemFull(entry.StructionName))
        {
            UIShowMsgError.OnShowErrorInfo(BarIsFull);
            return false;
        }

        if (entry.type is not (NPC_TYPE.魂魄 or NPC_TYPE.宝珠))
        {
            Board.AddItem(entry);
        }

        return true;
    }

    private void Spring()
    {
        var trap = Root;
        Play("FX_ZhongXianJing", trap);
        Node.Active = false;
        new itemLogic { item = InstNpc }.SetOff(trap.Require<GuarderLogic>(), finished: () => trap.Destroy());
    }

    private void TakeOff()
    {
        var effectFlight = FxInst?.Get<PositionTween>();
        if ((effectFlight ?? Root.Get<PositionTween>()) is not { } flight)
        {
            canbedestory = true;
            return;
        }

        var here = Root.Position;
        if (effectFlight is null)
        {
            flight.From = flight.To = here;
        }
        else
        {
            Node.Alpha = 0;
        }

        if (Destination(effectFlies: effectFlight is not null) is { } destination)
        {
            FlyTargetPos = destination;
            flight.To = new Vector3(effectFlight is null ? destination : destination - here.AsVector2(), flight.To.Z);
        }

        flight.To -= new Vector3(0, 0, FlightLift);
        flight.Then(() => flight.Node.Alpha = 0).Then(DestoryNpc).Play();
    }

    private Vector2? Destination(bool effectFlies)
    {
        var target = FxFlyTarget switch
        {
            FlyTarget.主将 => FrontOfParty(1).FirstOrDefault()?.Node,
            FlyTarget.道具栏 => Scenes.Find("ItemTable"),
            FlyTarget.姿态栏 when effectFlies => Scenes.Find("BattleStateAnchor"),
            FlyTarget.大门 => Board.mStartPoint,
            FlyTarget.盒子 => Scenes.Find("Down-BOX"),
            _ => null,
        };
        return target.Exists() ? Board.Panle.ToLocal(target.WorldPosition.AsVector2())
            : FxFlyTarget == FlyTarget.盒子 ? FlyTargetPos
            : null;
    }
}
