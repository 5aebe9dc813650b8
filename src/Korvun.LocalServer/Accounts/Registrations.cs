namespace Korvun.LocalServer.Accounts;

/// <summary>
/// How fast new accounts may be made: one on each connection, and another there only after
/// <see cref="LinkInterval"/>; on all connections together one every <see cref="Interval"/>, in the order they came.
/// A registration is held, unanswered, until its turn, unless that would take longer than a login may wait: then it is
/// refused with a text that says how long to wait, and the connection has used its registration all the same. One
/// that comes too soon on its connection is held as long as a login may be, and then refused. All of it is held in
/// memory only.
/// </summary>
internal sealed class Registrations
{
    public static readonly TimeSpan LinkInterval = TimeSpan.FromSeconds(30);
    public static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(250);

    // The last turn given out, or its time, once it has passed.
    private DateTimeOffset _lastTurn;

    /// <summary>Lets the registration go now, or holds or refuses it. Call it before the password is hashed.</summary>
    public void Take(Request request, string name)
    {
        var (session, options) = (request.Session, request.Transaction.Realm.Options);
        var now = options.Time.GetUtcNow();

        // The held registration comes back with its name, unless that was taken meanwhile, and a later one must wait.
        if (session.RegistrationTurn is { } turn && turn.Name == name)
        {
            if (turn.At > now)
                throw Later(turn.At - now);
            session.RegistrationTurn = null;
            return;
        }

        // Held as long as a login may be, so that a link which asks again at once costs the server next to nothing.
        var linkRest = session.RegistersFrom - now;
        if (linkRest > TimeSpan.Zero)
        {
            var held = linkRest < options.LoginWait ? linkRest : options.LoginWait;
            throw Refusal.Later(held, NO_USE_TIME, Text(linkRest));
        }
        session.RegistersFrom = now + LinkInterval;
        var next = _lastTurn + Interval > now ? _lastTurn + Interval : now;
        RequireRested(next - now - options.LoginWait);
        _lastTurn = next;
        if (next > now)
        {
            session.RegistrationTurn = (next, name);
            throw Later(next - now);
        }
    }

    private static void RequireRested(TimeSpan rest)
    {
        if (rest > TimeSpan.Zero)
            throw Refuse(NO_USE_TIME, Text(rest));
    }

    private static Refusal Later(TimeSpan rest) => Refusal.Later(rest, NO_USE_TIME, Text(rest));

    private static string Text(TimeSpan rest) => $"注册太频繁,请{Math.Ceiling(rest.TotalSeconds)}秒后再试!";
}
