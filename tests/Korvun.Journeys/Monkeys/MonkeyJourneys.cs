/*
 * Lets a Monkey play one long journey, then checks that it got around. After three sittings as a
 * new lord, each route gets a fresh mid-game lord, and sittings with the last of them fill up the
 * remaining frames. Dead ends and lost holdings fail inside the sittings; the checks at the end
 * prove that scenes, typing and outages really came up.
 */
using Korvun.Client.Screens.Heroes;
using Korvun.Client.Shell;

namespace Korvun.Journeys.Monkeys;

/// <summary>
/// One seeded player, 200,000 frames long: a new lord through the tutorial, then every screen and long sittings as a
/// mid-game lord. The two classes run side by side. MONKEY_SEED gives another seed, for a run by hand.
/// </summary>
public abstract class MonkeyJourneys(bool hasBadLuck, int seed)
{
    private const int FramesInAll = 200_000;
    private const int FramesPerScreen = 1000;
    private const int FramesPerSitting = 5000;
    private const int SittingsAsNewLord = 3;

    [Fact]
    public void APlayerAtRandomMeetsNoErrorNoDeadEndAndKeepsWhatHeGains()
    {
        var (isUnlucky, chosenSeed) = (hasBadLuck, ChosenSeed ?? seed);
        Journey.Run(game =>
        {
            var monkey = new Monkey(game, chosenSeed) { HasBadLuck = isUnlucky, ActionsAtLogin = 60 };
            game.PlaysTutorial = true;
            game.ReachLogin();
            for (var sitting = 0; sitting < SittingsAsNewLord; sitting++)
                Sit(game, monkey);

            (game.PlaysTutorial, monkey.ActionsAtLogin) = (false, 0);
            // With ActionsAtLogin now 0, reaching the login screen leads straight to a new login
            // instead of 60 actions of play there.
            foreach (var route in Routes.All)
            {
                monkey.BecomeMidGameLord();
                monkey.Follow(route);
                monkey.Sit(FramesPerScreen);
            }
            while (monkey.Frames < FramesInAll)
                Sit(game, monkey);

            string[] beforeLogin =
            [
                SceneNames.Consent,
                SceneNames.Init,
                SceneNames.Prepare,
                SceneNames.Login,
                SceneNames.Opening,
            ];
            string[] laidOverOthers = [SceneNames.Report, HeroScenes.Details];
            // A scene never visited fails here by name unless it is excused. Opening is excused
            // too, but the next check demands it.
            Assert.Empty(Scenes.Names.Except([.. monkey.Visits.Keys, .. beforeLogin, .. laidOverOthers]));
            Assert.Contains(SceneNames.Opening, monkey.Visits.Keys);
            Assert.True(monkey.Typings > 0, "It never typed.");
            Assert.Equal(isUnlucky, monkey.Cuts > 0);
            Assert.Equal(isUnlucky, monkey.Stops.All > 0 && monkey.Stops.InARequest > 0);
        });
    }

    private static int? ChosenSeed =>
        int.TryParse(Environment.GetEnvironmentVariable("MONKEY_SEED"), out var s) ? s : null;

    private static void Sit(GameDriver game, Monkey monkey)
    {
        monkey.Sit(FramesPerSitting);
        // Comes after the holdings check, which it must not disturb. Three sittings move the clock
        // 27 hours, past the end of a day.
        game.Time.Advance(TimeSpan.FromHours(9));
    }

    public sealed class OnASoundLink() : MonkeyJourneys(hasBadLuck: false, seed: 2);

    public sealed class OnAFailingLink() : MonkeyJourneys(hasBadLuck: true, seed: 1);
}
