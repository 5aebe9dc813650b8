/*
 * Follows letters, chat and friendships between lords who share one server. Most journeys here
 * change sides between launches: each process logs in one lord, and what he sends waits in the
 * saves until the other logs in. The last one instead connects a bare TestClient to the running
 * server, so that two players are online at once. Texts are checked on the receiving side too,
 * since both the client and the server handle them on the way.
 */
using Korvun.Client.Screens.Lobby;
using Korvun.Client.Shell;
using Korvun.LocalServer;
using Korvun.LocalServer.Mail;
using Korvun.LocalServer.Tests.Support;

namespace Korvun.Journeys.Lobby;

public sealed class SocialJourneys
{
    private const string Me = GameDriver.DefaultLord;

    [Fact]
    public void NewMailArrivesIsClaimedAndDeleted() =>
        Journey.Run(
            game =>
            {
                game.EnterLobby();
                var (gold, gems) = (Mansion.Lord.money, Mansion.Lord.gold);
                game.Server.EditLord(
                    Me,
                    context =>
                    {
                        context.ReceiveMail("军饷", "请查收", "黄金X100");
                        context.ReceiveMail("贺礼", "请笑纳", "宝石X9");
                        context.ReceiveMail("问候", "别来无恙", fromLord: "卖草鞋的");
                    }
                );
                // The fourth unread letter is the welcome from 水镜先生, which the lord had before
                // these three. New mail isn't shown at once, hence the long wait.
                game.Until(() => Mansion.Lord.unreadedEmailCount == 4, seconds: 22);

                game.Tap("邮件");
                foreach (var title in new[] { "军饷", "贺礼" })
                {
                    game.Tap(title);
                    game.Tap("领取");
                    game.Tap("确定");
                    Assert.False(game.Sees("领取"));
                    // Goes back from the letter to the list, where the next title can be tapped.
                    game.PressBack();
                }

                Assert.Equal((gold + 100, gems + 9), (Mansion.Lord.money, Mansion.Lord.gold));
                game.Tap("玩家邮件");
                game.Tap("问候");
                game.Tap("回复");
                Assert.True(game.Sees("回复: 问候"));
                game.Type("Letter", "一切安好");
                game.Tap("发送");
                game.UntilSeen("发送成功!");
                game.PressBack();

                game.Tap("系统邮件");
                game.Tap("军饷");
                game.Tap("删除");
                game.Tap("确定");
                Assert.False(game.Sees("军饷"));
                // Newest first, with the deleted letter gone.
                Assert.Equal(["问候", "贺礼", "水镜先生的贺信"], Mansion.Lord.EmailList.Select(mail => mail.title));
            },
            game =>
            {
                game.EnterLobby();
                game.Tap("邮件");
                game.Tap("贺礼");
                Assert.True(game.Sees("请笑纳"));
                Assert.False(game.Sees("军饷") || game.Sees("领取"));
                // Only the welcome letter was never opened, so being read is saved along with the
                // letters.
                Assert.Equal(1u, Mansion.Lord.unreadedEmailCount);

                // A mailbox that fills while its lord looks at it drops his read letters, which he may still delete.
                game.Server.EditLord(
                    Me,
                    context =>
                    {
                        for (var i = 0; i < Mailbox.Capacity; i++)
                            context.ReceiveMail("灌水", $"第{i}封");
                    }
                );
                // The letters already there and Capacity new ones are more than the box holds, and
                // read ones have to make way.
                Assert.Equal(Mailbox.Capacity, game.Server.ReadLord(Me).Letters.Count);
                Assert.DoesNotContain("贺礼", game.Server.ReadLord(Me).Letters.Select(letter => letter.Title));
                game.Tap("删除");
                game.Tap("确定");
                game.UntilGone("贺礼");
                // The server no longer has the letter that is open here. Deleting it must still
                // succeed and not report it as missing.
                Assert.False(game.Sees("这封邮件已不存在!"));
            }
        );

    [Fact]
    public void TwoPlayersChatBefriendEachOtherAndWrite() =>
        Journey.Run(
            game =>
            {
                game.EnterLobby("other", "江东周郎");
                game.Tap("聊天");
                // Sending an empty line only moves the focus to the field, whereas the blanks
                // typed next are a message that fails.
                game.Tap("发送");
                Assert.Equal("ChatLine", Input.Focus?.Node.Name);
                game.Type("ChatLine", "  \r");
                game.UntilSeen("信息发送失败...");
                game.Type("ChatLine", "[ff0000]明日1-9见\r");
                game.Wait(11);
                // The colour tag is stripped, the dash in 1-9 stays, and both lines stand in a
                // single text in the order in which they came.
                Assert.Contains("信息发送失败...\n我: 明日1-9见", game.Texts());
            },
            game =>
            {
                game.EnterLobby();
                game.Tap("好友");
                game.Tap("结交");
                game.Type("Search", "江东周郎\r");
                game.Tap("推荐");
                game.Tap("添加", within: game.Find<UIFriend>(row => row.Node.Name == "江东周郎"));
                // A lord who has been befriended leaves the grid of candidates.
                Assert.False(game.Sees("江东周郎", within: UIFriendMgr.Instance?.GridRand));

                game.Tap("我的好友");
                game.Tap("写信");
                game.Tap("发送");
                Assert.Equal("Letter", Input.Focus?.Node.Name);
                game.Type("Letter", "不见不散");
                game.Tap("发送");
                game.UntilSeen("发送成功!");
                game.Tap("军团");
                game.UntilScene(SceneNames.CorpsRanking);
                game.UntilSeen("江东周郎");
                // The ranking was opened from the friends' page, so the back key has to return
                // there and not to the lobby.
                game.PressBack();
                game.UntilScene(SceneNames.Friends);
                game.Tap("结交");
                game.Tap("推荐");
                game.Tap("添加");
                Assert.Equal(2, Mansion.Lord.FriendsList.Count);
            },
            game =>
            {
                game.EnterLobby("other", "江东周郎");
                game.Tap("好友");
                game.Tap("结交");
                game.Type("Search", $"{Me}\r");
                // The grid can hold other lords before the search is answered, so 添加 is tapped
                // only once the right one is in it.
                game.Until(() => game.Sees(Me, within: UIFriendMgr.Instance?.GridRand));
                game.Tap("添加");
                // Friendship goes one way: being added in the launch before did not put him on
                // this list, so he adds the other lord himself.
                Assert.Contains(Me, Mansion.Lord.FriendsList);
                game.PressBack();
                game.UntilScene(SceneNames.Lobby);

                game.Tap("邮件");
                game.Tap("玩家邮件");
                game.Tap("不见不散");
                Assert.True(game.Sees(Me));
                game.Tap("回复");
                game.Type("Letter", "一言为定");
                game.Tap("发送");
                game.UntilSeen("发送成功!");
            },
            game =>
            {
                game.EnterLobby();
                game.Tap("邮件");
                game.Tap("玩家邮件");
                game.Tap("一言为定");
                Assert.True(game.Sees("江东周郎"));
            }
        );

    [Fact]
    public void ASecondClientIsHeardWithItsDashesAndHearsTheAnswer() =>
        Journey.Run(game =>
        {
            game.EnterLobby();
            // The lord has to exist before the second client logs in with the same name and
            // password.
            game.Server.CreateLord("other", GameDriver.DefaultPassword, "张三");
            using var other = new TestClient(game.Server.EndPoint);
            other.SendLogin("other", GameDriver.DefaultPassword);
            other.Ask(MsgId.SEND_BROADCAST_USER, "1-9:好难");

            game.Tap("聊天");
            game.UntilSeen("张三:1-9:好难");
            // Enter with no field in focus opens the chat line for typing and sends nothing.
            Input.Post(new InputEvent.Text("\r"));
            game.Step();
            Assert.True(game.Find<UIChatInput>().mInput.HasFocus);
            game.Type("ChatLine", "先练兵\r");
            game.Wait(6);

            Assert.Contains("张三:1-9:好难\n我: 先练兵", game.Texts());
            // The answer to the next message brings what was said since the last one, without the
            // client's own words. A dash parts the channel from the speaker in this form, which is
            // why the dash in 1-9 is worth testing.
            Assert.Equal([$"世界-{Me}:先练兵"], other.Ask(MsgId.SEND_BROADCAST_USER, "多谢").ReadStrings());
        });
}
