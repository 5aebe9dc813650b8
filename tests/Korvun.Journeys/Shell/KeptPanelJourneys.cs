using Korvun.Client.Shell;
using Korvun.Net;

namespace Korvun.Journeys.Shell;

public sealed class KeptPanelJourneys
{
    [Fact]
    public void ShortGoldShowsAMessageThatGoesAndABoxThatStays() =>
        Journey.Run(game =>
        {
            game.EnterLobby();
            UIShowMsgError.OnShowErrorInfo(MSG_ERROR.NOT_ENOUGH_MONEY);
            game.UntilSeen("没有足够的黄金!");
            game.UntilGone("没有足够的黄金!", seconds: 3);
            Assert.True(game.Sees("黄金不足"));
            game.PressBack();
            Assert.False(game.Sees("黄金不足"));
        });

    [Fact]
    public void ACounterShowsAllOfAFortuneAndPulsesOnce() =>
        Journey.Run(game =>
        {
            game.EnterLobby();
            var (pulse, pulses) = (Scenes.Find("黄金Counter")!.Require<ScaleTween>(), 0);
            game.Wait(1);
            pulse.Finished += () => pulses++;
            Mansion.Lord.money = 3_000_000_000;
            game.Wait(2);
            Assert.Equal((true, 1), (game.Sees("3000000000"), pulses));
        });

    [Theory]
    [InlineData(SceneNames.Campaign, true)]
    [InlineData("Youjian", false)]
    public void TheLoadingPanelHasItsPictureOnlyForTheBigScenes(string scene, bool hasPicture) =>
        Journey.Run(game =>
        {
            game.EnterLobby();
            UILoading.LoadScene(scene);
            game.Step();
            Assert.False(UILoading.IsLoadingComplete);
            Assert.NotNull(Scenes.Find("LoadingPanel"));
            Assert.Equal(hasPicture, Scenes.Find("LoadingPicture") != null);
        });
}
