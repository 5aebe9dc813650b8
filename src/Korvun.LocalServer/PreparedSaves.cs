using Korvun.LocalServer.Accounts;
using Korvun.LocalServer.Lords;

namespace Korvun.LocalServer;

/// <summary>Lets tests and the gallery make and inspect saves. No packet leads here.</summary>
internal static class PreparedSaves
{
    /// <summary>Makes an account and its lord, as if the player had registered and named him.</summary>
    public static void CreateLord(
        this GameServer server,
        string account,
        string password,
        string name,
        Action<LordContext>? prepare = null
    ) =>
        server.Realm.Run(transaction =>
        {
            var hash = PasswordHash.Of(password, server.Realm.Options.PasswordIterations);
            var context = transaction.AddPlayerLord(transaction.Add(new Account(account, hash)), name);
            prepare?.Invoke(context);
        });

    /// <summary>Changes a lord in one transaction. A client that is logged in hears only what the rules push.</summary>
    public static void EditLord(this GameServer server, string name, Action<LordContext> edit) =>
        server.Realm.Run(transaction => edit(transaction.For(Find(transaction, name))));

    /// <summary>A copy of the lord as he is stored now.</summary>
    public static LordSave ReadLord(this GameServer server, string name)
    {
        LordSave? lord = null;
        server.Realm.Run(transaction => lord = transaction.FindLord(name));
        return lord ?? throw NoSuchLord(name);
    }

    private static LordSave Find(Transaction transaction, string name) =>
        transaction.FindLord(name) ?? throw NoSuchLord(name);

    private static ArgumentException NoSuchLord(string name) => new($"No lord is called {name}.");
}
