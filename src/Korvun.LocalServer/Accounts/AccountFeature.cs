/*
 * Answers the messages with which a connection registers, logs in, reconnects, makes its lord and
 * leaves. A handler reads its body in wire order, checks it through the guard or the transaction,
 * and answers in the reply, by a Refusal or, for a reconnect, through the session alone. Logging a
 * session in or out waits for OnCommit, so a request that does not commit leaves that as it was. A
 * login must come before CreateLord, which finds the account by the session.
 */
using Korvun.LocalServer.Lords;

namespace Korvun.LocalServer.Accounts;

/// <summary>Registering, logging in and out, making the lord, and keeping the connection.</summary>
internal sealed class AccountFeature : Feature
{
    /// <summary>
    /// Shared by registering, logging in and reconnecting, so wrong passwords from the last two add
    /// up together, and all three compete for the same hashing places.
    /// </summary>
    private readonly PasswordGuard _guard = new();
    private readonly Registrations _registrations = new();

    public override void Register(Routes routes)
    {
        routes.OnAnyone(MsgId.CREATE_ACCOUNT, CreateAccount);
        routes.OnAnyone(MsgId.GET_MANSION3, LogIn);
        routes.OnAnyone(MsgId.CHECK_RECONNECT, Reconnect);
        routes.OnAnyone(MsgId.GET_RANDOM_NAME, SuggestName);
        routes.OnAnyone(MsgId.CREATE_MANSION5, CreateLord);
        routes.OnAnyone(MsgId.LEAVE_MANSION, request => request.Transaction.OnCommit(() => request.Session.LogOut()));
        routes.OnAnyone(MsgId.PING, _ => { });
        routes.OnAnyone(MsgId.CLIENT_VERSION, request => request.Body.MoveReadOffsetEnd());
    }

    private void CreateAccount(Request request)
    {
        var credentials = Credentials.Read(request.Body);
        if (!credentials.IsAcceptable)
        {
            request.Reply.Write(AccountAnswer.Refused);
            return;
        }

        // A name that is taken costs no hashing, and neither does it use up the connection's registration.
        if (request.Transaction.FindAccount(credentials.Name) is null)
        {
            // Throws a Refusal when the registration must wait or is turned away, so nothing has
            // been hashed by then. A held one runs through this handler again, and Take knows it
            // by its name.
            _registrations.Take(request, credentials.Name);
            var account = credentials.ToAccount(request.Transaction, _guard);
            // ToAccount gives up the realm's turn while it hashes, and another request may take
            // the name meanwhile, so the first look no longer counts.
            if (request.Transaction.FindAccount(account.Name) is null)
            {
                request.Transaction.Add(account);
                request.Reply.Write(AccountAnswer.Made);
                return;
            }
        }
        request.Reply.Write(AccountAnswer.Taken);
    }

    private void LogIn(Request request)
    {
        DeviceInfo.Write(request.Body);
        var credentials = Credentials.Read(request.Body);
        var token = DeviceToken.Read(request.Body);
        // Null stands for an unknown name as well as a wrong password, so both give the same
        // error; a rest still due is thrown by Check itself.
        var account = _guard.Check(request, credentials, token) ?? throw Refuse(USER_NAME_ERROR);
        if (!account.Knows(token))
        {
            // After the ack, which a snapshot would otherwise drop.
            var given = account.AddDevice();
            request.PushAfterReply(
                MsgId.UPDATE_USER_INFO,
                push =>
                {
                    push.Write(account.Name);
                    push.Write(given);
                }
            );
        }
        Bind(request, account);
        if (account.LordName is null)
        {
            // Not a refusal: the account must stay bound for the lord to be made.
            request.Reply.SetPacketResult((uint)NOT_CREATE_CHAR);
            request.Reply.Write("");
            return;
        }
        var lord = request.FindLord(account.LordName) ?? throw Refuse(GET_MANSION_FAILD);
        Snapshot.Begin(request, lord).WriteLoginReply();
    }

    private void Reconnect(Request request)
    {
        var credentials = Credentials.Read(request.Body);
        _ = request.Body.ReadString(); // The publisher's user id.
        var token = DeviceToken.Read(request.Body);
        var (account, reason) = ((Account?)null, "登录已失效,请重新登录!");
        try
        {
            // A null result keeps the default reason, while a Refusal replaces it with its own
            // text, such as the seconds left to wait.
            account = _guard.Check(request, credentials, token);
        }
        catch (Refusal refusal)
        {
            // A message has no ack to carry the refusal, so the next request tells it.
            reason = refusal.Text;
        }
        if (account is not null)
            Bind(request, account);
        else
            request.Transaction.OnCommit(() => request.Session.LogOut(reason));
    }

    private static void SuggestName(Request request)
    {
        Require(request.Session.Account is not null, NOT_CREATE_CHAR);
        request.Reply.Write(LordNames.Suggest(request.Transaction, isMale: request.Body.ReadBool()));
    }

    private static void CreateLord(Request request)
    {
        var name = request.Body.ReadString();
        _ = request.Body.ReadInt32(); // The client's version.
        // The session holds only the account's name, so the account is looked up in this
        // transaction. No login and a name that is not found both end in CONNECT_ERROR, with the
        // session's logout reason if it has one.
        var account = request.Session.Account is { } bound ? request.Transaction.FindAccount(bound) : null;
        Require(account is not null, CONNECT_ERROR, request.Session.LogoutReason ?? "");
        Require(account.LordName is null, DATA_ERROR, "此账号已有主公,请重新登录!");
        Require(LordNames.IsAllowed(request.Data, name), CHAR_NAME_FORMAT_ERROR);
        Require(request.FindLord(name) is null, CHAR_NAME_EXIST);

        var lord = request.Transaction.AddPlayerLord(account, name);
        Bind(request, account);
        Snapshot.Begin(request, lord).WriteCreationReply();
    }

    // Two clients of one lord would each hold a copy that the other makes stale, so the newer one wins.
    private static void Bind(Request request, Account account) =>
        request.Transaction.OnCommit(() =>
        {
            // The requesting session is logged out here too if it is already bound to the account,
            // as when CreateLord follows LogIn. Its own LogIn must therefore come last, or it
            // would end up logged out.
            foreach (
                var session in request.Transaction.Realm.Sessions.Values.Where(session =>
                    session.Account == account.Name
                )
            )
                session.LogOut("账号已在别处登录!");
            request.Session.LogIn(account.Name, account.LordName);
        });
}
