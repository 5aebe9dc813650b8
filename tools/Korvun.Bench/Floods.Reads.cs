using System.Net;
using Korvun.LocalServer;
using Korvun.LocalServer.Accounts;
using Korvun.LocalServer.Corps;
using Korvun.LocalServer.Lords;

namespace Korvun.Bench;

/// <summary>
/// Reads that rank or choose among all lords, each asked for without a pause by sixteen links on a server of two
/// thousand lords who are all on the race ladder.
/// </summary>
internal static partial class Floods
{
    private const int CrowdSize = 2000;
    private const int Readers = 16;
    private const byte CrowdSeat = 8;

    // Properties, not fields: the arrays that take these are initialised in another file, in an order of their own.
    private static (string Name, uint Id)[] Reads =>
        [
            ("suggest", MsgId.RAND_FRIENDS),
            ("topten", MsgId.PVP_RACE_RANK10),
            ("points", MsgId.PVP_RANK_LIST2),
            ("racelist", MsgId.PVP_RACE_LIST_New2),
        ];

    private static IEnumerable<string> ReadFigures =>
        Reads.SelectMany(read => new[] { "p99_ms", "growth_mb", "login_ms" }.Select(f => $"{read.Name}_flood_{f}"));

    private static IEnumerable<Flood> ReadFloods =>
        Reads.Select(read => new Flood(
            read.Name,
            [.. ReaderNames],
            (address, stop) => Read(address, stop, read.Id),
            Crowd
        ));

    private static IEnumerable<string> ReaderNames => Enumerable.Range(0, Readers).Select(number => $"reader{number}");

    private static Dictionary<string, double> Read(IPEndPoint address, CancellationToken stop, uint id)
    {
        var links = ReaderNames.Select(lord => new Link(lord, () => new(address, lord), id, (_, _) => { }));
        var results = Hammer(links, stop);
        Figure.Explain(
            $"{Readers} links asked {results.Sum(result => result.Sent)} times for {id} among {CrowdSize} more lords, "
                + $"and {results.Sum(result => result.Counted)} were answered"
        );
        return [];
    }

    /// <summary>Lords fresh from registration, each with a corps and so a place on the ladder, in one transaction.</summary>
    private static void Crowd(GameServer server) =>
        server.Realm.Run(transaction =>
        {
            var rank = transaction.SurveyLords().Max(lord => lord.CorpsRank);
            for (var number = 0; number < CrowdSize; number++)
            {
                var name = $"crowd{number}";
                var account = transaction.Add(new Account(name, PasswordHash.Of(name, 1)));
                var lord = transaction.AddPlayerLord(account, name).Lord;
                lord.Corps = [new CorpsMember(CrowdSeat, lord.Generals.Keys.First())];
                lord.CorpsRank = ++rank;
                lord.CorpsPoints = number * 37 % 1000;
            }
        });
}
