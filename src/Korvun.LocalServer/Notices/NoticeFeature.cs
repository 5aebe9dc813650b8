namespace Korvun.LocalServer.Notices;

/// <summary>The announcement board, and the lines that scroll across the lobby.</summary>
internal sealed class NoticeFeature : Feature
{
    private readonly Feed _news = new();

    public override void Register(Routes routes)
    {
        routes.On(MsgId.GET_ANNOUNCEMENT, SendBoard);
        routes.OnAnyone(MsgId.BROADCAST_SYSTEM, SendNews);
    }

    public override void OnLogin(LordContext context) => _news.Forget(context);

    public override void OnCounted(LordContext context, StatisticsData.INFO_TYPE counter, uint amount)
    {
        if (counter == StatisticsData.INFO_TYPE.收集武将 && !context.Lord.IsRival)
            _news.Post(
                context,
                $"恭喜 [8fe0b4]{context.Lord.Name}[-] 喜得名将 [ffb347]{context.Lord.Generals.Keys.Last()}[-]！"
            );
    }

    // The client appends what it gets: the standing lines at its first poll, and after that only what has happened.
    private void SendNews(Request request)
    {
        if (!request.HasLord)
            return;
        var news = _news.TakeNew(request);
        var lines = _news.HasRead(request) ? news : request.Data.Notices.Scrolling;
        if (lines.Count > 0)
            request.Reply.WriteStrings(lines);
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
