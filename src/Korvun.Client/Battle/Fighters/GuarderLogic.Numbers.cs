namespace Korvun.Client.Battle;

// The numbers, words and effects that appear over a fighter.
public sealed partial class GuarderLogic
{
    private const float NumberInterval = 0.4f;
    private const float TextInterval = 0.5f;
    private const float NumberMargin = 70;
    private const float HealSpacing = 20;

    private static readonly Vector2 NumberScatter = new(40, 10);
    private static readonly Vector3 HealRise = new(0, 100, 0);

    private readonly List<Node> m_list_dropNumber = [];
    private readonly List<Node> hitNumbers = [];
    private float lastNumberAt = float.MinValue;
    private float checkAttTime;

    /// <summary>The hidden words that wait their turn to be shown.</summary>
    public List<Node> Fx_ATT_ls { get; } = [];

    public Node FxAnchor => AnchorNamed("Fx_Anchor");

    public Node EnergyAnchor => AnchorNamed("Energy_Anchor");

    public Node BuffAnchor => AnchorNamed("Buff_Anchor");

    /// <summary>Plays an effect on the fighter; "" is none.</summary>
    public Node? ShowEffect(string name) => MakeEffect(name, FxAnchor);

    public void UpdateBuffstateShow()
    {
        if (Clock.Now < checkAttTime)
        {
            return;
        }

        if (ShowFirstHidden(Fx_ATT_ls) is not null)
        {
            checkAttTime = Clock.Now + TextInterval;
        }
        else
        {
            Fx_ATT_ls.Clear();
        }
    }

    private static Node? MakeEffect(string name, Node anchor) =>
        GameDate.Instance.InitGameObjWithZ(name, GameDate.ResType.特效, anchor);

    private static Node? ShowFirstHidden(List<Node> waiting)
    {
        var next = waiting.Find(static node => node is { IsDestroyed: false, Active: false });
        next.SetActive(true);
        return next;
    }

    private Node AnchorNamed(string name) => Node.Child(name) ?? Node.AddChild(new Node(name));

    /// <summary>Shows the turns that a stun has left, or that a facility still needs.</summary>
    private void ShowCounter(int turns)
    {
        if (FxAnchor.Child("StunCount") is { } counter)
        {
            // Hiding it first gives it its full time again.
            counter.Active = false;
            counter.Active = true;
            counter.Get<ScaleTween>()?.Restart();
            counter.GetInChildren<Label>()?.Set($"{turns}");
        }
    }

    private void ShowNextNumber()
    {
        if (Clock.Now - lastNumberAt > NumberInterval && ShowFirstHidden(m_list_dropNumber) is { } shown)
        {
            lastNumberAt = Clock.Now;
            StackUnder(shown);
        }
    }

    // A blow's number rises from under those of earlier blows that are still in the air, and pushes them up far
    // enough that each reads on its own. All rise along the same path from their places, so they never meet later.
    private void StackUnder(Node newest)
    {
        hitNumbers.RemoveAll(static shown => shown.IsDestroyed);
        if (!hitNumbers.Contains(newest))
        {
            return;
        }

        var below = newest;
        foreach (var number in hitNumbers.TakeWhile(number => number != newest).Reverse())
        {
            var lowest = below.WorldPosition.Y + Math.Max(LineHeight(below), LineHeight(number));
            if (number.WorldPosition.Y < lowest)
            {
                number.WorldPosition = number.WorldPosition with { Y = lowest };
            }

            below = number;
        }
    }

    private static float LineHeight(Node number) =>
        (number.GetInChildren<Label>()?.Node.Height ?? 0) * number.WorldScale.Y;

    private Node? AddNumber(string template, Node anchor, string text)
    {
        m_list_dropNumber.RemoveAll(static shown => shown.IsDestroyed);
        if (MakeEffect(template, anchor) is not { } number)
        {
            return null;
        }

        m_list_dropNumber.Add(number);
        if (number.GetInChildren<Label>() is not { } label)
        {
            return null;
        }

        label.Text = text;
        return number;
    }

    /// <summary>False when the number has no label to show, and the hit then does nothing.</summary>
    private bool ShowHitNumber(Damage hit)
    {
        var template =
            hit.IsCritical ? "UI-FX_DropBJNumber"
            : hit.IsBlocked ? "UI-FX_DropGeDangNumber"
            : "UI-FX_DropPtNumber";
        if (AddNumber(template, FxAnchor, $"-{hit.Points}") is not { } number)
        {
            return false;
        }

        hitNumbers.Add(number);
        var shift = NumberScatter * new Vector2(Dice.Range(-1f, 1f), Dice.Range(0f, 1f));
        var place = number.WorldPosition + new Vector3(shift, 0);
        place.X = Math.Clamp(place.X, Canvas.Bounds.Left + NumberMargin, Canvas.Bounds.Right - NumberMargin);
        number.Hidden().WorldPosition = place;
        return true;
    }

    private void ShowHealNumber(int amount)
    {
        if (AddNumber("fx_dropNumber", Node, $"+{amount}") is not { } number)
        {
            return;
        }

        number.GetInChildren<Label>()?.Colour = Rising;
        var rise = number.Require<PositionTween>();
        rise.From = new Vector3(0, HealSpacing * m_list_dropNumber.Count, BattleDepth.Numbers);
        rise.To = rise.From + HealRise;
        rise.Restart();
    }
}
