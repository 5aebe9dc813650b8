/*
 * Builds the dialog as one node tree around a single BtnCreateCharacter, which reads the two
 * gender boxes and the name label when it is clicked. OpeningScene builds it hidden, and
 * SaveZhaoyun shows it once the story has ended.
 */
namespace Korvun.Client.Shell;

/// <summary>Where a new lord is given a name, typed or drawn by lot.</summary>
internal static class NamingDialog
{
    private const int LongestName = 8;

    public static Node Build()
    {
        // One box starts checked because GetRandomName sends nothing while neither is; an
        // untouched dialog therefore asks for a male name.
        var genders = new RadioGroup();
        var (male, female) = (
            Gender(LordFigure.Male, "男", genders, isChecked: true),
            Gender(LordFigure.Female, "女", genders, isChecked: false)
        );
        var name = Kit.Field(BtnCreateCharacter.NameHint, 330).Named("LordName");
        // Made ahead of the button that carries it, since the field and the lot button below also
        // call its methods.
        var create = new BtnCreateCharacter
        {
            CbMale = male,
            CbFemale = female,
            LbName = name.Label,
        };
        name.MaxLength = LongestName;
        // Submitting the field takes the same path as the button, including the word filter.
        name.Submitted += create.OnClick;
        return Kit.Paper(
                Kit.Row(male, female).Spaced(50),
                Kit.Row(name, Kit.Secondary("随机", create.GetRandomName).Small().WithIcon("骰子")),
                Kit.Button("创建").Large().Sized(260, 76).With(create)
            )
            .Spaced(20)
            .Padded(new Insets(40, 56, 40, 34))
            .Holding(Kit.TitlePlaque("主公大名").Anchored(Align.Top, 0, 24))
            .Named("Naming")
            .At(0, -20)
            .PoppingIn();
    }

    private static CheckBox Gender(string figure, string text, RadioGroup group, bool isChecked)
    {
        // The rim is both held by the card and given to the check box as its Mark.
        var rim = Kit.Selection().Holding(Kit.Icon("kit-tick", 52).Anchored(Align.BottomRight, -12, 8));
        var stand = Kit.Box(150, 200, TitleArt.Figure(figure, 1.6f).At(0, -96));
        return Kit.Well(stand, Kit.Heading(text))
            .Spaced(2)
            .Holding(rim)
            .Tappable()
            .Add(
                new CheckBox
                {
                    Mark = rim.Node,
                    Group = group,
                    IsChecked = isChecked,
                }
            );
    }
}
