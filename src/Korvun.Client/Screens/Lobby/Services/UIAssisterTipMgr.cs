/*
 * Cycles through the registered hints: OnUpdate waits TipPeriod, SelectTip shows the next one, and
 * after TipDuration it is hidden again. A null mCurTip means the pause is running. GoTip ends a
 * hint early by clicking its button. PlayTip makes every change between showing and hiding, so
 * bubble, current hint and timer stay in step.
 */
namespace Korvun.Client.Screens.Lobby;

/// <summary>Shows the hints in a bubble, one after another and over again.</summary>
public sealed class UIAssisterTipMgr : Component
{
    private readonly List<UIAssisterTip> mTips = [];
    private UIAssisterTip? mCurTip;
    private float mCurDeltaTime;
    private float mCurDuration;
    private int mCurTipIndex;

    public static UIAssisterTipMgr? Instance { get; private set; }

    public required Node UITip { get; init; }
    public required Label LbText { get; init; }
    public float TipDuration { get; init; } = 5;

    /// <summary>The pause between two hints.</summary>
    public float TipPeriod { get; init; } = 3;

    /// <summary>
    /// Keeps the list in falling priority, equals in order of arrival: a new 7 joining 9, 7, 5
    /// counts two and lands at index 2.
    /// </summary>
    public void AddTip(UIAssisterTip tip) => mTips.Insert(mTips.Count(other => other.Priority >= tip.Priority), tip);

    public void RemoveTip(UIAssisterTip tip) => mTips.Remove(tip);

    /// <summary>Follows the hint on show. One that waited for something has then had its say.</summary>
    public void GoTip()
    {
        if (mCurTip is not { } tip)
            return;

        if (tip.BtnQuick.Exists())
            Input.Click(tip.BtnQuick);
        if (tip.EventTip != UIAssisterTip.EVENT_TIP.无)
        {
            RemoveTip(tip);
            // The index already points past the removed hint, so it steps back: with A, B, C and B
            // on show it is 2, and becomes 1, where C now stands.
            mCurTipIndex = Math.Max(0, mCurTipIndex - 1);
        }

        PlayTip(null);
    }

    protected override void OnCreate()
    {
        Instance = this;
        UITip.Active = false;
    }

    protected override void OnUpdate()
    {
        if (mCurTip is null)
        {
            mCurDeltaTime += Clock.Delta;
            if (mCurDeltaTime >= TipPeriod)
                SelectTip();
            return;
        }

        mCurDuration += Clock.Delta;
        if (mCurDuration >= TipDuration)
            PlayTip(null);
    }

    protected override void OnDestroy() => Instance = null;

    private void SelectTip()
    {
        mCurDeltaTime = 0;
        // An empty list ends here, before the modulo below could divide by zero, and is tried
        // again after another pause.
        if (mCurTipIndex >= mTips.Count)
            return;

        PlayTip(mTips[mCurTipIndex]);
        mCurTipIndex = (mCurTipIndex + 1) % mTips.Count;
    }

    private void PlayTip(UIAssisterTip? tip)
    {
        (mCurTip, mCurDuration) = (tip, 0);
        UITip.Active = tip != null;
        if (tip != null)
            LbText.Text = tip.Description;
    }
}
