namespace Korvun.LocalServer.Notices;

/// <summary>The world chat. A client shows its player's own lines by itself.</summary>
internal sealed class ChatFeature : Feature
{
    private readonly Feed _chat = new();

    // Five lines at once, then one every two seconds: about as fast as anyone types.
    private readonly Pace _saying = new(burst: 5, TimeSpan.FromSeconds(2));

    public override void Register(Routes routes)
    {
        routes.On(MsgId.BROADCAST_USER, SendNewLines);
        routes.On(MsgId.SEND_BROADCAST_USER, Say);
    }

    private void SendNewLines(Request request) => request.Reply.WriteStrings(_chat.TakeNew(request));

    private void Say(Request request)
    {
        _saying.Take(request);
        // Other brackets, so that a line cannot colour itself or those after it.
        var text = PlayerText.Read(request.Body, ChatLine.MaxTextLength).Replace('[', '［').Replace(']', '］');
        SendNewLines(request);
        _chat.Post(request, ChatLine.Compose("世界", request.Lord.Name, text), author: request.Lord.Name);
    }
}
