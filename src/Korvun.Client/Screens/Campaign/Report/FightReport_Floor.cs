/*
 * Builds the dialog shown between floors and retries filling its rows until the data is there.
 * Build makes the rows and floor markers and hands the rows to the component. OnCreate and then
 * OnUpdate call Fill while delayInit is set, and a complete fill ends the retries.
 */
using Korvun.Client.Battle;

namespace Korvun.Client.Screens.Campaign;

/// <summary>The report between two floors: a row for each seat of the party, filled once a report is there.</summary>
public sealed class FightReport_Floor(IReadOnlyList<CharacterReportDate> characters) : Component
{
    private const float AssistantShare = 0.2f;

    private bool delayInit = true;

    /// <summary>The sheet, with a marker for each floor of the running battle.</summary>
    public static Dialog Build()
    {
        CharacterReportDate[] rows =
        [
            .. Enumerable.Range(0, Mansion.FormationSize).Select(_ => CharacterReportDate.Build(496)),
        ];
        var markers = Enumerable.Range(1, Assign.Stage?.FloorCount ?? 0).Select(FloorMarker);
        var sheet = Kit.Dialog("本层战报", [Kit.Row(markers), .. rows, Kit.Button("继续").As(out var next)]);
        next.With(new BtnFightReportContinue { FightReportFloor = sheet.Node });
        return sheet.WithoutClose().With(new FightReport_Floor(rows));
    }

    protected override void OnCreate() => OnUpdate();

    protected override void OnUpdate()
    {
        if (delayInit && Date.Instance.FTreport is { } report)
            delayInit = !Fill(report);
    }

    private static SetMarkStar FloorMarker(int floor)
    {
        var marker = SetMarkStar.Build();
        // A recorded grade wins; otherwise the floor's place decides. With the stage on floor 3
        // and no grades, floor 2 is Over, 3 is Current and 4 is Empty. Floors count from 1, the
        // grades from 0.
        marker.SetMark(
            Room.m_room?.LevelMark.ElementAtOrDefault(floor - 1) switch
            {
                3 => SetMarkStar.MarkType.Good,
                2 => SetMarkStar.MarkType.Middle,
                1 => SetMarkStar.MarkType.Poor,
                _ when floor < Assign.Stage?.floor => SetMarkStar.MarkType.Over,
                _ when floor == Assign.Stage?.floor => SetMarkStar.MarkType.Current,
                _ => SetMarkStar.MarkType.Empty,
            }
        );
        return marker;
    }

    private bool Fill(FightReport report)
    {
        foreach (var (seat, name) in Mansion.Lord.Formation.Index())
        {
            var row = characters[seat];
            row.SetActive(name != "");
            if (name == "")
                continue;
            // A general who can't be found yet stops the fill, and false makes the next frame
            // start again from the first seat.
            if (Mansion.Lord.GetHero(name) is not { } general)
                return false;

            // The first seat gets the full experience, the others a fifth, rounded down: of 104
            // they get 20.
            var gained = seat == 0 ? report.exp : (uint)(report.exp * AssistantShare);
            (row.GainExp.Text, row.LvNow.Text, row.HeroIcon.SpriteName) = ($"{gained}", $"{general.Lv}", name);
            row.SetExpSlider(general.Exp + gained, general.ExpMax);
            row.SetIsLvup(report.lvUpNpces.Contains(name), $"{general.Lv}");
        }
        return true;
    }
}
