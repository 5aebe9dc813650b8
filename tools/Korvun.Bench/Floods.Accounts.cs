using System.Diagnostics;
using System.Net;
using System.Text.RegularExpressions;
using Korvun.Net;

namespace Korvun.Bench;

// Floods at the accounts: strangers who guess an owner's password, and links that register one account after another.
internal static partial class Floods
{
    public const string OwnerLogin = "owner_flood_owner_ms";
    public const string OwnerReconnect = "owner_flood_reconnect_ms";
    public const string OwnerChecks = "owner_flood_checks_per_s";
    public const string RegisterSignUp = "register_flood_signup_ms";
    public const string RegisterAccounts = "register_flood_accounts_per_s";

    private const string Owned = "owned";
    private const string OwnersPassword = "right";
    private const int Reconnects = 4;
    private static readonly TimeSpan MostPatience = TimeSpan.FromSeconds(60);

    private static string[] AccountFigures =>
        [
            "owner_flood_p99_ms",
            "owner_flood_growth_mb",
            "owner_flood_login_ms",
            OwnerLogin,
            OwnerReconnect,
            OwnerChecks,
            "register_flood_p99_ms",
            "register_flood_growth_mb",
            "register_flood_login_ms",
            RegisterSignUp,
            RegisterAccounts,
        ];

    /// <summary>
    /// Forty-eight links guess the password of an account whose owner plays on it, as the guess flood does; halfway
    /// the owner logs in again on the device he played on, and his link drops a few times and comes back.
    /// </summary>
    private static Dictionary<string, double> Owner(IPEndPoint address, CancellationToken stop)
    {
        const int Links = 48;
        using (var registrar = new BareClient(address))
        {
            registrar.Ask(
                MsgId.CREATE_ACCOUNT,
                body => BareClient.WriteLogin(body, Owned, OwnersPassword, withDevice: false)
            );
        }

        var token = "";
        using (var device = new BareClient(address))
        {
            device.Request(MsgId.GET_MANSION3, body => BareClient.WriteLogin(body, Owned, OwnersPassword));
            var name = device.Request(MsgId.GET_RANDOM_NAME, body => body.Write(true)).ReadString();
            device.Ask(
                MsgId.CREATE_MANSION5,
                body =>
                {
                    body.Write(name);
                    body.Write(100);
                }
            );
            // A server that gives no tokens sees the owner as a stranger.
            if (device.LastPushes.TryGetValue(MsgId.UPDATE_USER_INFO, out var given))
            {
                _ = given.ReadString();
                token = given.ReadString();
            }
        }

        var began = Stopwatch.StartNew();
        var guessing = Task.Run(() =>
            Hammer(
                Enumerable
                    .Range(0, Links)
                    .Select(number => new Link(
                        $"{number}",
                        () => new(address),
                        MsgId.GET_MANSION3,
                        (body, count) => BareClient.WriteLogin(body, Owned, $"guess{number}-{count}")
                    )),
                stop,
                ack => ack.ReadString() == ""
            )
        );
        var login = Task.Run(async () =>
        {
            await Task.Delay(Length / 2);
            return Patiently(
                address,
                client =>
                    client.Request(
                        MsgId.GET_MANSION3,
                        body =>
                        {
                            BareClient.WriteLogin(body, Owned, OwnersPassword);
                            WriteToken(body, token);
                        }
                    )
            );
        });

        // He plays on a link that drops now and then; each time the client reconnects and goes on at once.
        List<double> reconnects = [];
        var failed = 0;
        for (var drop = 1; drop <= Reconnects; drop++)
        {
            Thread.Sleep(
                Length * drop / (Reconnects + 1) - began.Elapsed is { Ticks: > 0 } wait ? wait : TimeSpan.Zero
            );
            var reconnecting = Stopwatch.StartNew();
            using var client = new BareClient(address);
            client.Tell(
                MsgId.CHECK_RECONNECT,
                body =>
                {
                    BareClient.WriteLogin(body, Owned, OwnersPassword, withDevice: false);
                    body.Write("");
                    WriteToken(body, token);
                }
            );
            failed += client.Request(MsgId.GET_VIP_INFO, _ => { }).GetPacketResult() == 0 ? 0 : 1;
            reconnects.Add(reconnecting.Elapsed.TotalMilliseconds);
        }

        var results = guessing.Result;
        var seconds = began.Elapsed.TotalSeconds;
        var checks = results.Sum(result => result.Counted);
        Figure.Explain(
            $"{Links} links tried {results.Sum(result => result.Sent)} passwords of the owner's, of which {checks} "
                + $"were checked in {seconds:0.#} s; his {Reconnects} reconnects took "
                + $"{string.Join(", ", reconnects.Select(ms => $"{ms:0}"))} ms, and {failed} of them failed"
        );
        return new()
        {
            ["owner_ms"] = login.Result,
            ["reconnect_ms"] = failed > 0 ? double.PositiveInfinity : reconnects.Max(),
            ["checks_per_s"] = checks / seconds,
        };
    }

    /// <summary>
    /// Sixty-four links register one new account after another; halfway a new player registers as the client does,
    /// coming back when he is told to, and logs in.
    /// </summary>
    private static Dictionary<string, double> Registrations(IPEndPoint address, CancellationToken stop)
    {
        const int Links = 64;
        var began = Stopwatch.StartNew();
        var signUp = Task.Run(async () =>
        {
            await Task.Delay(Length / 2);
            return Patiently(
                address,
                client =>
                {
                    var made = client.Request(
                        MsgId.CREATE_ACCOUNT,
                        body => BareClient.WriteLogin(body, "signup", OwnersPassword, withDevice: false)
                    );
                    return made.GetPacketResult() != 0
                        ? made
                        : client.Request(
                            MsgId.GET_MANSION3,
                            body => BareClient.WriteLogin(body, "signup", OwnersPassword)
                        );
                },
                succeeded: ack => ack.GetPacketResult() == (uint)MSG_ERROR.NOT_CREATE_CHAR
            );
        });
        var links = Enumerable
            .Range(0, Links)
            .Select(number => new Link(
                $"{number}",
                () => new(address),
                MsgId.CREATE_ACCOUNT,
                (body, count) => BareClient.WriteLogin(body, $"flood{number}-{count}", "p", withDevice: false)
            ));
        var results = Hammer(links, stop, ack => ack.GetPacketResult() == 0 && ack.ReadInt32() == 1);
        var seconds = began.Elapsed.TotalSeconds;
        var made = results.Sum(result => result.Counted);
        Figure.Explain(
            $"{Links} links asked for {results.Sum(result => result.Sent)} accounts and were given {made} in "
                + $"{seconds:0.#} s"
        );
        return new() { ["signup_ms"] = signUp.Result, ["accounts_per_s"] = made / seconds };
    }

    /// <summary>The device's token, which only a server that gives them reads.</summary>
    private static void WriteToken(TqNwkPacket body, string token)
    {
        if (token.Length > 0)
        {
            body.Write(token);
        }
    }

    /// <summary>
    /// How long a player takes to get what he asks for, on a new link each time, when he waits as long as a refusal
    /// tells him to; infinite if he has not got it after a minute.
    /// </summary>
    private static double Patiently(
        IPEndPoint address,
        Func<BareClient, TqNwkPacket> ask,
        Func<TqNwkPacket, bool>? succeeded = null
    )
    {
        succeeded ??= ack => ack.GetPacketResult() == 0;
        var began = Stopwatch.StartNew();
        for (var tries = 1; began.Elapsed < MostPatience; tries++)
        {
            using var client = new BareClient(address);
            var ack = ask(client);
            if (succeeded(ack))
            {
                Figure.Explain($"a player got in after {tries} tries, in {began.Elapsed.TotalMilliseconds:0} ms");
                return began.Elapsed.TotalMilliseconds;
            }

            var wait = Regex.Match(ack.ReadString(), @"(\d+)秒") is { Success: true } match
                ? int.Parse(match.Groups[1].Value)
                : 1;
            Thread.Sleep(TimeSpan.FromSeconds(wait));
        }

        return double.PositiveInfinity;
    }
}
