/*
 * Presents the unclaimed attachments of the mailbox as bags, listed and opened through one filter
 * over the letters, so that a reward paid here is spent in the mailbox too.
 */
namespace Korvun.LocalServer.Mail;

/// <summary>The lord's reward bags: the attachments that wait in his mailbox, each named by its letter's title.</summary>
internal sealed class RewardBagFeature : Feature
{
    public override void Register(Routes routes)
    {
        routes.On(MsgId.GET_REWARD_BAG_LIST, SendBags);
        routes.On(MsgId.USE_REWARD_BAG, Open);
    }

    private static IEnumerable<Letter> Bags(LordSave lord) => lord.Letters.Where(letter => letter.Attachment != "");

    private static void SendBags(Request request) =>
        request.Reply.WriteList(
            Bags(request.Lord),
            (bag, to) =>
            {
                to.Write(bag.Title);
                to.Write(bag.Attachment);
            }
        );

    private static void Open(Request request)
    {
        var name = request.Body.ReadString();
        // Titles may repeat. The oldest unpaid letter of that title is then paid first, and the
        // same name sent again pays the next.
        var bag = Bags(request.Lord).FirstOrDefault(bag => bag.Title == name) ?? throw Refuse(NOT_ENOUGH_COUNT);
        request.GrantAndReply(bag.Attachment);
        bag.Attachment = "";
    }
}
