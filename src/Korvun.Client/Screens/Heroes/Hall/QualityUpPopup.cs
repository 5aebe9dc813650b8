/*
 * Waits out the effect of a raise on a timer that Announce starts and OnUpdate counts down, then
 * opens the comparison.
 */
namespace Korvun.Client.Screens.Heroes;

/// <summary>Shows a general beside what he was a grade lower, once the effect of the raise has played.</summary>
public sealed class QualityUpPopup(Dialog dialog, UICharacter before, UICharacter after) : Component
{
    private const float QualityUpShowDelayTime = 0.9f;

    /// <summary>
    /// Below zero, no popup is pending.
    /// </summary>
    private float curQualityUpTime = -1;

    public static QualityUpPopup Build()
    {
        var (before, after) = (CharacterCards.Figure(scale: 1.4f), CharacterCards.Figure(scale: 1.4f));
        var dialog = Kit.Dialog(
                "升品成功",
                Kit.DarkWell(Kit.Row(before, Kit.Icon("kit-arrow", 56), after).Spaced(30)).Sized(HallDialogs.Width),
                AttributeChange.Table(() => (before.InstChar, after.InstChar)),
                Kit.Button("确定").As(out var confirm)
            )
            .Hidden();
        confirm.OnTap(dialog.Close);
        // The component sits on the outer node because the dialog itself stays hidden until the
        // timer opens it.
        return new Node("QualityUp", dialog).Add(new QualityUpPopup(dialog, before, after));
    }

    /// <summary>
    /// Expects the general already raised: if he is now at grade 4, the copy beside him shows 3.
    /// </summary>
    public void Announce(InstCharacter general)
    {
        (before.InstChar, after.InstChar) = (GeneralPreview.Of(general, grades: -1), general);
        curQualityUpTime = QualityUpShowDelayTime;
    }

    protected override void OnUpdate()
    {
        // Opens once, in the frame that takes the time below zero; from then on the first test
        // fails until the next Announce.
        if (curQualityUpTime >= 0 && (curQualityUpTime -= Clock.Delta) < 0)
            dialog.Open();
    }
}
