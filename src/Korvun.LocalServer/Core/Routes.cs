namespace Korvun.LocalServer.Core;

/// <summary>The handler of each message id.</summary>
internal sealed class Routes
{
    private readonly Dictionary<uint, (Action<Request> Handler, bool NeedsLord)> _routes = [];

    public IEnumerable<uint> Ids => _routes.Keys;

    /// <summary>Handles a request or one-way message of a lord who is logged in.</summary>
    public void On(uint id, Action<Request> handler) => _routes.Add(id, (handler, NeedsLord: true));

    /// <summary>Handles a packet that may come before the login; see <see cref="LordContext.HasLord"/>.</summary>
    public void OnAnyone(uint id, Action<Request> handler) => _routes.Add(id, (handler, NeedsLord: false));

    public void Run(Request request)
    {
        Require(_routes.TryGetValue(request.Body.GetPacketID(), out var route), UNKNOW_ERROR);
        if (request.HasLord)
            request.StartDayIfNew();
        else if (route.NeedsLord)
            throw NotLoggedIn(request.Session);
        route.Handler(request);
        Require(request.IsReadExactly, DATA_ERROR);
    }

    // The client's midnight requests also come from the login screens, where a popup would only puzzle.
    private static Refusal NotLoggedIn(Session session) =>
        session.LogoutReason is { } reason ? Refuse(CONNECT_ERROR, reason) : Refuse(NOT_CREATE_CHAR);
}
