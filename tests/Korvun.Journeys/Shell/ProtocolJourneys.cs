/*
 * Compares the message ids that the client's families handle with the routes of the server's
 * realm, and fails with the ids that have none.
 */
using Korvun.Client.Messages;

namespace Korvun.Journeys.Shell;

public sealed class ProtocolJourneys
{
    [Fact]
    public void TheServerAnswersEveryRequestThatTheClientAwaitsAReplyTo() =>
        Journey.Run(game =>
        {
            game.EnterLobby();
            // Ids that the client handles without awaiting them as replies. They are taken out
            // before the comparison, so an id listed here is no longer checked for a route.
            uint[] pushes =
            [
                MsgId.GET_PVE_MAP_MARK,
                MsgId.GET_ITEM_MOUNTS,
                MsgId.GET_ITEM_FETTERS,
                MsgId.GET_MANSION_BASE,
                MsgId.GET_MANSION_EQUIP,
                MsgId.GET_MANSION_HERO2,
                MsgId.UPDATE_USER_INFO,
                MsgId.UPDATE_TASK_LIST,
                MsgId.UPDATE_STATISTICS_DATA,
                MsgId.ADD_DIGNITARY,
                MsgId.PAYMENT_BUY_GOLD_AD_NEW,
                MsgId.UPDATE_COMMUNICATION_DATA,
                MsgId.ACHIEVEMENT_UPDATE,
            ];

            var awaited = MessageFamily.All.SelectMany(family => family.HandledIds).Except(pushes);
            Assert.Empty(awaited.Except(game.Server.Realm.Routes.Ids));
        });
}
