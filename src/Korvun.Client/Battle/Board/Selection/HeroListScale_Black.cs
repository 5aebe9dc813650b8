using Korvun.Client.Look.Figures;

namespace Korvun.Client.Battle;

/// <summary>A figure in the scrolling list: lit at the centre, where it fills the card and can be pulled out; else a shadow.</summary>
public sealed class HeroListScale_Black(UICharacter card) : Component, IDragHandler, IPressHandler, IClickHandler
{
    private const float PullThreshold = -13;
    private const float RowTolerance = 5;
    private const float ShadowAlpha = 0.7f;

    private BodyControl? m_ColorControl;
    private bool mSticky;

    public InstCharacter? hero { get; set; }

    /// <summary>Whether the entry is at the centre.</summary>
    public bool IsCurrent { get; set; }

    /// <summary>Whether it is being pulled out of the list.</summary>
    public bool m_Draging { get; private set; }

    /// <summary>A general who is in the party already cannot be pulled out.</summary>
    public bool IsUpFormation { get; set; }

    private ScrollView? List => Node.GetInParents<ScrollView>();

    public void OnClick() => List?.CentreOn(Node);

    // An entry that hears drags keeps them from its list, so it has to scroll the list itself.
    public void OnDrag(Vector2 delta)
    {
        m_Draging |= !IsUpFormation && delta.Y < PullThreshold;
        if (IsCurrent && m_Draging)
        {
            Node.WorldPosition = new Vector3(MyInput.Getpositon(), Node.WorldPosition.Z);
        }
        else
        {
            List?.Offset -= delta.X;
        }
    }

    public void OnPress(bool isDown)
    {
        Node.Require<Collider>().Enabled = !isDown;
        if (isDown ? !Input.StickyPress : mSticky)
        {
            Input.StickyPress = mSticky = isDown;
        }

        if (!isDown && Node.Parent?.Get<Grid>() is { } grid)
        {
            m_Draging = false;
            grid.Reposition();
            List?.CentreOn(grid.Cells.MinBy(entry => Math.Abs(entry.WorldPosition.X)) ?? Node);
        }
    }

    protected override void OnStart() => card.InstChar = hero = card.InstChar ?? hero;

    protected override void OnUpdate()
    {
        m_ColorControl ??= card.Model?.GetInChildren<BodyControl>();
        if (Math.Abs(Node.WorldPosition.X) < Node.Width / 2)
        {
            m_ColorControl?.toColor(1, 1, 1, 1);
            TakeTheCard();
        }
        else if (Math.Abs(Node.Y) <= RowTolerance)
        {
            m_ColorControl?.toColor(0, 0, 0, ShadowAlpha);
            IsCurrent = false;
        }
    }

    private void TakeTheCard()
    {
        if (!IsCurrent)
        {
            IsCurrent = true;
            Scenes.Find("ChuzhengUILogic")?.Get<List_JiangLing>()?.SetHero(hero);
        }
    }
}
