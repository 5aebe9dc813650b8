namespace Korvun.LocalServer.Notices;

/// <summary>The announcement board. The lobby's scrolling lines travel with the mail list.</summary>
internal sealed class NoticeFeature : Feature
{
    public override void Register(Routes routes)
    {
        routes.On(MsgId.GET_ANNOUNCEMENT, SendBoard);
        // The client appends whatever answers this poll, and the scrolling lines never change.
        routes.OnAnyone(MsgId.BROADCAST_SYSTEM, _ => { });
    }

    // The board opens by itself when its newest key reaches the show time. A lord in the tutorial is spared it.
    private static void SendBoard(Request request)
    {
        request.Reply.Write(request.Lord.TutorialPhase == LordSave.TutorialDone ? 1 : long.MaxValue);
        WritePage(request.Reply, request.Data.Notices.Activities);
        WritePage(request.Reply, request.Data.Notices.System);
    }

    private static void WritePage(TqBuffer reply, IReadOnlyList<string> texts) =>
        reply.WriteList(
            texts.Index(),
            (notice, to) =>
            {
                to.Write($"{texts.Count - notice.Index}");
                to.Write(notice.Item);
            }
        );
}
