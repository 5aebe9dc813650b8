using Korvun.Client.Screens.Heroes;
using Korvun.Client.Shell;

namespace Korvun.Journeys.Monkeys;

/// <summary>Over 200,000 frames of random play. The two classes run side by side.</summary>
public abstract class MonkeyJourneys(bool hasBadLuck)
{
    private const int FramesPerScreen = 1000;
    private const int Sittings = 5;
    private const int FramesPerSitting = 5000;

    [Fact]
    public void EveryScreenStandsUpToRandomPlay()
    {
        var isUnlucky = hasBadLuck;
        Journey.Run(game =>
        {
            var monkey = new Monkey(game, seed: isUnlucky ? 1 : 2) { HasBadLuck = isUnlucky };
            game.ReachLogin();
            foreach (var route in Routes.All)
            {
                monkey.BecomeMidGameLord();
                monkey.Follow(route);
                monkey.Sit(FramesPerScreen);
            }

            string[] beforeLogin =
            [
                SceneNames.Consent,
                SceneNames.Init,
                SceneNames.Prepare,
                SceneNames.Login,
                SceneNames.Opening,
            ];
            string[] laidOverOthers = [SceneNames.Report, HeroScenes.Details];
            Assert.Empty(Scenes.Names.Except([.. monkey.Visits.Keys, .. beforeLogin, .. laidOverOthers]));
            Assert.Equal(isUnlucky, monkey.Mishaps > 0);
        });
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 5)]
    public void ALordKeepsWhatHeGainsInLongRandomPlay(bool isNew, int seed)
    {
        var isUnlucky = hasBadLuck;
        Journey.Run(game =>
        {
            var monkey = new Monkey(game, isUnlucky ? seed : seed + 1)
            {
                HasBadLuck = isUnlucky,
                ActionsAtLogin = isNew ? 60 : 0,
            };
            game.PlaysTutorial = isNew;
            game.ReachLogin();
            if (!isNew)
                monkey.BecomeMidGameLord();
            for (var sitting = 0; sitting < Sittings; sitting++)
            {
                monkey.Sit(FramesPerSitting);
                game.Time.Advance(TimeSpan.FromHours(9));
            }
        });
    }

    public sealed class OnASoundLink() : MonkeyJourneys(hasBadLuck: false);

    public sealed class OnAFailingLink() : MonkeyJourneys(hasBadLuck: true);
}
