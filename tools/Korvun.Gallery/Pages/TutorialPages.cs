using Korvun.Client.Battle;
using Korvun.Client.Tutorial;

namespace Korvun.Gallery.Pages;

/// <summary>The tutorial as a newcomer meets it.</summary>
internal static class TutorialPages
{
    [Page("tutorial-welcome", "雾阵")]
    [Page("tutorial-hall", "将领都住在正殿")]
    [Page("tutorial-skill", "一手绝技")]
    [Page("tutorial-rage", "攒满就能施展")]
    [Page("tutorial-terrace", "天下豪杰")]
    [Page("tutorial-general", "名将来投")]
    [Page("tutorial-seat", "副将的空位")]
    [Page("tutorial-slot", "戒指算饰品")]
    [Page("tutorial-wear", "戴上义军铜戒")]
    [Page("tutorial-worn", "花些黄金")]
    [Page("tutorial-level", "这便是涿郡郊野")]
    [Page("tutorial-farewell", "见了红点")]
    public static void Moment(GameDriver game, string text)
    {
        Begin(game);
        game.FollowTutorial(until: () => game.Sees(text));
        game.UntilSeen(text); // fails the page, rather than show the end, once the tutorial's words have changed
        game.Wait(1);
    }

    [Page("tutorial-first-floor", 1)]
    [Page("tutorial-second-floor", 2)]
    [Page("tutorial-third-floor", 3)]
    public static void Floor(GameDriver game, int floor)
    {
        Begin(game);
        game.FollowTutorial(until: () => Assign.Stage is not null);
        game.PlayBattle(until: () => Assign.Stage?.floor == floor && (floor == 1 || game.Board.VisibleEnemy.Count > 0));
        game.SkipStory();
        game.Wait(2);
    }

    [Page("tutorial-mask")]
    public static void Mask(GameDriver game)
    {
        game.EnterLobby();
        game.Show(OverlapMask.Build().At(0, 200)).Create(new Vector2(260, 220), "只有这里可以点");
    }

    private static void Begin(GameDriver game)
    {
        game.PlaysTutorial = true;
        game.EnterLobby();
    }
}
