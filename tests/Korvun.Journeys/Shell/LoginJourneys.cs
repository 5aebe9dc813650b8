/*
 * Plays the way into the game as a player meets it: privacy consent, registration, login, server
 * choice and the settings in the lobby. Each test hands Journey.Run two delegates, and the second
 * enters the game anew and relies on what the first left behind, such as an account, a chosen
 * server or a muted sound. The steps inside a delegate depend on each other as well, since a tap
 * needs the screen that an earlier step opened.
 */
using Korvun.Client.Shell;

namespace Korvun.Journeys.Shell;

public sealed class LoginJourneys
{
    private const string Refusal = "请先同意隐私保护政策才可继续游戏";

    [Fact]
    public void ANewcomerAgreesRegistersAndIsRememberedNextTime()
    {
        // Declared outside both delegates because the name is drawn at random in the first and
        // must be found again in the second.
        var lordName = "";
        Journey.Run(
            game =>
            {
                game.Launch();
                game.Tap("拒绝");
                game.Wait(4);
                Assert.True(game.Sees(Refusal));
                game.UntilGone(Refusal, seconds: 1.5f);

                game.Tap("同意");
                game.UntilScene(SceneNames.Login);
                Assert.True(game.AwaitNotice() && game.Sees("欢迎来到雾阵三国"));
                game.PressBack();
                Assert.True(game.Sees("S2大陆服"));
                Assert.Equal("2", new LastServerFile(Host.Current.DataFolder).Read());

                game.SubmitAccount("注册");
                Assert.Equal(SceneNames.Opening, Scenes.Current);
                Assert.Empty(Scenes.FindAll<Msgbx>());
                game.Tap("Captive");
                // Directly after the tap the captive is already spent but the thanks are not shown
                // yet, so this has to be checked before the first wait.
                Assert.False(game.CanTap("Captive") || game.Sees("多谢大人救命之恩"));
                game.UntilSeen("多谢大人救命之恩");
                game.UntilSeen("请问主公怎么称呼");
                game.UntilSeen(BtnCreateCharacter.NameHint);

                Assert.Equal(99, Date.playProgress);
                // The last tap counts: the choice ends on 女, and the second session looks for the
                // sprite 女主公.
                game.Tap("女");
                game.Tap("男");
                game.Tap("女");
                game.Type("LordName", "大管理员");
                game.Tap("创建");
                Assert.True(game.Sees("名字格式不正确!"));
                // Despite the refusal the masked name is already in Date.Player: 大管理员 keeps its
                // first character and its other three turn into stars.
                Assert.Equal("大***", Date.Player.name);

                game.Tap("随机");
                lordName = game.Find<BtnCreateCharacter>().LbName.Text;
                game.Tap("创建");
                game.UntilScene(SceneNames.Lobby);
                Assert.Equal((lordName, lordName), (Mansion.Lord.name, Date.Player.name));
                Assert.True(game.Sees($"{Mansion.Lord.money}", within: Scenes.Find("TopDate")));
            },
            game =>
            {
                game.Launch();
                Assert.False(game.Sees("同意"));
                game.ReachLogin();
                Assert.True(game.Sees(GameDriver.DefaultAccount) && game.Sees("S2大陆服"));
                Assert.NotNull(game.Find<BtnJoinGM>().LbPassword.Style.Mask);
                Assert.Null(Host.Current.Preferences["password"]);
                Assert.Null(Scenes.Find("TopDate"));

                // Nothing is typed here, so the login has to succeed with what the form already
                // holds.
                game.Tap("登录");
                Assert.Equal((SceneNames.Lobby, lordName), (Scenes.Current, Mansion.Lord.name));
                Assert.All(
                    Mansion.Lord.corpsData!.MemberInfos,
                    seat => Assert.Equal(seat.HeroName, seat.Hero?.name ?? "")
                );
                Assert.Contains(Scenes.Find("Lord")!.GetAllInChildren<Sprite>(), part => part.SpriteName == "女主公");
                Assert.NotEqual(0ul, Init.Instance!.adMaxGold);
            }
        );
    }

    /// <summary>
    /// The first session leaves the default account behind, without which registering again would
    /// not be answered with 账号已存在. The refusals then follow each other without a restart, so each
    /// attempt also shows that the one refused before it left the form usable.
    /// </summary>
    [Fact]
    public void EveryRefusalIsExplainedAndTheNextTryWorks() =>
        Journey.Run(
            game => game.EnterLobby(),
            game =>
            {
                game.ReachLogin();
                game.Tap("隐私协议");
                var page = Assert.Single(game.OpenedUrls);
                Assert.Equal("/korvun.html", page.AbsolutePath);
                Assert.False(game.Sees("未能打开浏览器"));
                game.HasBrowser = false;
                game.Tap("隐私协议");
                Assert.True(game.Sees(page.ToString()));
                game.Tap("知道了");
                Assert.False(game.Sees("未能打开浏览器"));
                game.Tap("我已阅读并同意");
                // The tap above withdrew the consent, as the refusal shows. The refused name must
                // not replace the remembered account.
                game.SubmitAccount("登录", account: "someone");
                Assert.True(game.Sees("请先阅读隐私协议"));
                Assert.Equal(GameDriver.DefaultAccount, Preferences.UserName);
                game.Tap("我已阅读并同意");

                game.SubmitAccount("登录", password: "");
                Assert.True(game.Sees("账号密码不能为空"));
                game.SubmitAccount("注册");
                Assert.True(game.Sees("账号已存在"));
                game.SubmitAccount("登录", password: "wrong");
                Assert.True(game.Sees("密码错误"));
                game.SubmitAccount("登录");
                Assert.Equal(SceneNames.Lobby, Scenes.Current);
            }
        );

    [Fact]
    public void TheChosenServerIsRememberedAndAFetchedListReplacesTheBuiltInOne() =>
        Journey.Run(
            game =>
            {
                game.ReachLogin();
                game.Tap("换区");
                var cells = game.Find<ServerGrid>().Node.Require<Grid>().Cells;
                Assert.Equal(["998S1海外服", "999S2大陆服"], cells.Select(cell => cell.Name));
                game.Tap("S1海外服");
                Assert.Equal((1, false), (UIServerList.serverId, game.Sees("S2大陆服")));
            },
            game =>
            {
                game.ReachLogin();
                // The label shows the remembered S1海外服 while serverId reads 2, so neither value
                // can stand in for the other here.
                Assert.Equal((2, true), (UIServerList.serverId, game.Sees("S1海外服")));

                // Keeps the first directory object so that the wait below can tell by identity
                // that another has taken its place.
                var (builtIn, loader) = (UIServerList.Instance!.Directory, LoadAsssets.Instance!);
                loader.state = LoadAsssets.UPDATESTATE.网络异常;
                game.SubmitAccount("注册");
                Assert.True(game.Sees("更新出错"));
                game.Until(() => !ReferenceEquals(builtIn, UIServerList.Instance.Directory));
                game.EnterLobby();
            }
        );

    [Fact]
    public void TheSettingsSwitchTheSoundAndLeadOutOfTheGame() =>
        Journey.Run(
            game =>
            {
                game.EnterLobby();
                game.Tap("设置");
                game.Tap("关闭声音");
                game.Tap("返回登录");
                game.EnterLobby("second", "江东小霸王");
                Assert.Equal("江东小霸王", Mansion.Lord.name);
                // Entering the lobby again after a return to the login must not leave second
                // copies of these objects.
                Assert.Single(Scenes.FindAll<UIServerList>());
                Assert.Single(Scenes.FindAll<LoadAsssets>());
            },
            game =>
            {
                game.EnterLobby();
                Assert.False(SoundManage.Instance!.IsOn);
                game.Tap("设置");
                game.Tap("开启声音");
                Assert.True(SoundManage.Instance.IsOn);
                game.Tap("退出游戏");
                Assert.True(game.HasQuit);
            }
        );
}
