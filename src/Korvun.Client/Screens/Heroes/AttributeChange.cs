/*
 * Draws a table that compares two states of a general, one row for each of five attributes. Table
 * makes the rows, and every row carries a component of this class that calls the shared delegate
 * again at each late update, so the numbers follow whichever generals the delegate returns at that
 * moment.
 */
using static Korvun.Model.BaseCharacter;

namespace Korvun.Client.Screens.Heroes;

/// <summary>One attribute of a general before and after a step.</summary>
internal sealed class AttributeChange(
    ATTI_TYPE type,
    Func<(InstCharacter? Before, InstCharacter? After)> compared,
    Label before,
    Label after
) : Component
{
    private static readonly ATTI_TYPE[] Shown =
    [
        ATTI_TYPE.生命,
        ATTI_TYPE.物理攻击,
        ATTI_TYPE.物理防御,
        ATTI_TYPE.法术强度,
        ATTI_TYPE.法术抗性,
    ];

    /// <summary>The rows of the attributes that grow, for a paper panel.</summary>
    public static Node Table(Func<(InstCharacter? Before, InstCharacter? After)> compared) =>
        Kit.Column(Shown.Select(type => Row(type, compared))).Spaced(2);

    protected override void OnLateUpdate()
    {
        var (from, to) = compared();
        var (was, becomes) = (from?.GetMaxValue(type), to?.GetMaxValue(type));
        before.Set($"{was}");
        // Without a second general the comparison is false and the text is empty, in plain ink. A
        // rise from 100 to 120 turns green, while 100 to 100 stays ink.
        after.Tinted(becomes > was ? Palette.GoodOnPaper : Palette.Ink).Set($"{becomes}");
    }

    private static Node Row(ATTI_TYPE type, Func<(InstCharacter?, InstCharacter?)> compared) =>
        Kit.Row(
                Kit.Icon($"{type}", 26),
                Kit.Text($"{type}").FlushLeft().Sized(120),
                Kit.Text().Bold().FlushRight().Sized(100).As(out var before),
                Kit.Icon("kit-arrow", 24).Sized(70, 24),
                Kit.Text().Bold().FlushLeft().Sized(100).As(out var after)
            )
            .Sized(0, 30)
            .With(new AttributeChange(type, compared, before, after));
}
