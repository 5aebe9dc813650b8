using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Korvun.LocalServer;
using Korvun.Net;
using Korvun.Net.Transport;

namespace Korvun.Bench;

/// <summary>
/// Floods that a hostile peer can send, each in turn to a server of its own while another lord plays there: his round
/// trips, the growth of the server's memory and a normal login, all under the flood. Every loop ends by itself, and
/// all of it stays on the loopback.
/// </summary>
internal static partial class Floods
{
    public const string MailP99 = "mail_flood_p99_ms";
    public const string MailGrowth = "mail_flood_growth_mb";
    public const string MailLogin = "mail_flood_login_ms";
    public const string MailLetters = "mail_flood_letters";
    public const string StrangerP99 = "stranger_flood_p99_ms";
    public const string StrangerGrowth = "stranger_flood_growth_mb";
    public const string StrangerLogin = "stranger_flood_login_ms";
    public const string GuessP99 = "guess_flood_p99_ms";
    public const string GuessGrowth = "guess_flood_growth_mb";
    public const string GuessLogin = "guess_flood_login_ms";

    public static readonly string[] Figures =
    [
        MailP99,
        MailGrowth,
        MailLogin,
        MailLetters,
        StrangerP99,
        StrangerGrowth,
        StrangerLogin,
        GuessP99,
        GuessGrowth,
        GuessLogin,
        .. ReadFigures,
        SaveP99,
        SaveGrowth,
        SaveLogin,
        SaveSlowest,
        SaveLog,
        .. AccountFigures,
    ];

    private const string Player = "bystander";
    private const string Newcomer = "newcomer";
    private const string Victim = "victim";
    private const string Soul = "关平将魂";
    private const int MostRequests = 100_000;
    private const int ProtocolLongest = 16 * 1024 * 1024;
    private static readonly TimeSpan Length = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan SampleEvery = TimeSpan.FromMilliseconds(100);

    private static readonly Flood[] All =
    [
        new("mail", [Victim, "writer0", "writer1", "chatter"], Mail),
        new("stranger", [], Strangers),
        new("guess", [], Guesses),
        .. ReadFloods,
        new("save", SaveWriters, Saves),
        new("owner", [], Owner),
        new("register", [], Registrations),
    ];

    /// <summary>Runs the floods that give any of the figures wanted, and gives all of their figures.</summary>
    public static Dictionary<string, double> Measure(string[] wanted)
    {
        var figures = new Dictionary<string, double>();
        foreach (
            var flood in All.Where(flood =>
                Figures.Any(name => name.StartsWith(flood.Name + "_") && wanted.Contains(name))
            )
        )
        {
            foreach (var (name, value) in Run(flood))
            {
                figures[$"{flood.Name}_flood_{name}"] = value;
            }
        }

        return figures;
    }

    private static Dictionary<string, double> Run(Flood flood)
    {
        using var server = new PreparedServer(
            flood.Lords.Append(Player).Append(Newcomer).Select(lord => (lord, lord)),
            context => context.Lord.Souls.Put(Soul, MostRequests),
            populate: flood.Populate
        );
        var address = IPEndPoint.Parse(server.Address);
        using var player = new BareClient(address, Player);

        // The collector makes the memory rise and fall by tens of megabytes, so the most it held while the lord played
        // alone is set against the most it holds under the flood.
        var warmUp = 0;
        var before = MostResident(
            server,
            () =>
            {
                for (var warming = Stopwatch.StartNew(); warming.Elapsed < WarmUp; warmUp++)
                {
                    Sell(player);
                }
            }
        );
        using var stop = new CancellationTokenSource(Length);
        var during = Task.Run(() => MostResident(server, () => stop.Token.WaitHandle.WaitOne()));
        var flooding = Task.Factory.StartNew(() => flood.Send(address, stop.Token), TaskCreationOptions.LongRunning);
        var log = Task.Run(() => LargestLog(server, stop.Token));
        var login = Task.Run(async () =>
        {
            await Task.Delay(Length / 2);
            var began = Stopwatch.GetTimestamp();
            using var newcomer = new BareClient(address, Newcomer);
            return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        });

        var times = new List<double>();
        while (!stop.IsCancellationRequested && times.Count < MostRequests - warmUp)
        {
            var began = Stopwatch.GetTimestamp();
            Sell(player);
            times.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
        }

        var figures = flooding.Result;
        Figure.Explain(
            $"{flood.Name} flood: {times.Count} round trips of another lord, median {times.Percentile(50):0.##} ms, "
                + $"slowest {times.Max():0.#} ms; the server held up to {before} MB before it"
        );
        figures["p99_ms"] = times.Percentile(99);
        figures["growth_mb"] = Math.Max(0, Math.Max(during.Result, server.ResidentMegabytes) - before);
        figures["login_ms"] = login.Result;
        figures["slowest_ms"] = times.Max();
        figures["log_mb"] = log.Result;
        return figures;
    }

    /// <summary>The most resident memory of the server, in megabytes, while the work runs.</summary>
    private static long MostResident(PreparedServer server, Action work)
    {
        var most = server.ResidentMegabytes;
        using var done = new CancellationTokenSource();
        var sampling = Task.Run(async () =>
        {
            while (!done.IsCancellationRequested)
            {
                most = Math.Max(most, server.ResidentMegabytes);
                await Task.Delay(SampleEvery);
            }
        });
        work();
        done.Cancel();
        sampling.Wait();
        return Math.Max(most, server.ResidentMegabytes);
    }

    private static void Sell(BareClient client) =>
        client.Ask(
            MsgId.SALE_SOUL,
            body =>
            {
                body.Write(Soul);
                body.Write((ushort)1);
            }
        );

    /// <summary>Two lords write to a third, who stays online, and a fourth chats, all as fast as they can.</summary>
    private static Dictionary<string, double> Mail(IPEndPoint address, CancellationToken stop)
    {
        using var victim = new BareClient(address, Victim);
        var text = new string('信', EmailData.MaxTextLength);
        Link Writer(string lord) =>
            new(
                lord,
                () => new(address, lord),
                MsgId.SEND_EMAIL,
                (body, _) =>
                {
                    body.Write(Victim);
                    body.Write(text);
                }
            );
        Link chatter = new(
            "chatter",
            () => new(address, "chatter"),
            MsgId.SEND_BROADCAST_USER,
            (body, _) => body.Write(text[..ChatLine.MaxTextLength])
        );
        foreach (var (link, taken, sent) in Hammer([Writer("writer0"), Writer("writer1"), chatter], stop))
        {
            Figure.Explain($"{link.Name} sent {sent}, of which {taken} were taken");
        }

        var letters = victim.Request(MsgId.GET_EMAIL_LIST, body => body.WriteDate(default)).ReadList(EmailData.Write);
        return new() { ["letters"] = letters.Count };
    }

    /// <summary>
    /// Links that never log in: twenty that send all but one byte of the longest packet the protocol allows, as was
    /// reported, a thousand that stall in the middle of the longest that a stranger may send, and a thousand that never
    /// say hello.
    /// </summary>
    private static Dictionary<string, double> Strangers(IPEndPoint address, CancellationToken stop)
    {
        const int Huge = 20;
        const int Stalled = 1000;
        const int Mute = 1000;
        var hello = Packet(
            TqNwkPacket.Message(1),
            packet =>
            {
                packet.Write(NetworkDispatcher.GameClientType);
                packet.Write(0u);
            }
        );
        List<Socket> links = [];
        try
        {
            for (var i = 0; i < Huge && !stop.IsCancellationRequested; i++)
            {
                links.Add(Connect(address, hello));
                Start(links[^1], ProtocolLongest - 1, ProtocolLongest - 2);
            }

            var longest = (int)new StrangerLimits().MaxPacketSize;
            for (var i = 0; i < Stalled && !stop.IsCancellationRequested; i++)
            {
                links.Add(Connect(address, hello));
                Start(links[^1], longest, longest - 1);
            }

            for (var i = 0; i < Mute && !stop.IsCancellationRequested; i++)
            {
                links.Add(Connect(address, []));
            }

            stop.WaitHandle.WaitOne();
            var closed = links.Count(IsClosed);
            Figure.Explain($"of {links.Count} links that never logged in, the server closed {closed}");
            return [];
        }
        finally
        {
            links.ForEach(link => link.Dispose());
        }
    }

    /// <summary>Forty-eight links try one wrong password after another for an account that a player registered.</summary>
    private static Dictionary<string, double> Guesses(IPEndPoint address, CancellationToken stop)
    {
        const int Links = 48;
        const string Account = "guarded";
        using (var registrar = new BareClient(address))
        {
            registrar.Ask(
                MsgId.CREATE_ACCOUNT,
                body => BareClient.WriteLogin(body, Account, "right", withDevice: false)
            );
        }

        var links = Enumerable
            .Range(0, Links)
            .Select(number => new Link(
                $"{number}",
                () => new(address),
                MsgId.GET_MANSION3,
                (body, count) => BareClient.WriteLogin(body, Account, $"guess{number}-{count}")
            ));

        // A password that was checked is refused without a text of its own.
        var results = Hammer(links, stop, ack => ack.ReadString() == "");
        Figure.Explain(
            $"{Links} links tried {results.Sum(result => result.Sent)} passwords, of which "
                + $"{results.Sum(result => result.Counted)} were checked"
        );
        return [];
    }

    /// <summary>
    /// Sends one request after another on each link, all at once, until the flood ends; counts those answered as
    /// <paramref name="counts"/> says, by default those taken.
    /// </summary>
    private static List<(Link Link, int Counted, int Sent)> Hammer(
        IEnumerable<Link> links,
        CancellationToken stop,
        Func<TqNwkPacket, bool>? counts = null
    )
    {
        counts ??= ack => ack.GetPacketResult() == 0;
        var hammering = links
            .Select(link =>
                Task.Factory.StartNew(
                    () =>
                    {
                        using var client = link.Open();
                        var (counted, sent) = (0, 0);
                        for (; sent < MostRequests && !stop.IsCancellationRequested; sent++)
                        {
                            counted += counts(client.Request(link.Id, body => link.Write(body, sent))) ? 1 : 0;
                        }

                        return (link, counted, sent);
                    },
                    TaskCreationOptions.LongRunning
                )
            )
            .ToList();
        return hammering.ConvertAll(task => task.Result);
    }

    private static byte[] Packet(TqNwkPacket packet, Action<TqNwkPacket> write)
    {
        write(packet);
        packet.SetPacketRealSize();
        return packet.Bytes.ToArray();
    }

    private static Socket Connect(IPEndPoint address, byte[] first)
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        socket.Connect(address);
        socket.Send(first);
        return socket;
    }

    /// <summary>Sends the start of a packet that claims <paramref name="length"/> bytes, until the server closes the link.</summary>
    private static void Start(Socket link, int length, int sending)
    {
        var chunk = new byte[64 * 1024];
        BitConverter.TryWriteBytes(chunk, length);
        try
        {
            for (var sent = 0; sent < sending; )
            {
                sent += link.Send(chunk, 0, Math.Min(chunk.Length, sending - sent), SocketFlags.None);
                chunk.AsSpan(0, sizeof(int)).Clear();
            }
        }
        catch (SocketException)
        {
            // The server has closed it, as it should.
        }
    }

    private static bool IsClosed(Socket link)
    {
        link.Blocking = false;
        var buffer = new byte[4096];
        try
        {
            while (link.Receive(buffer) > 0) { }

            return true;
        }
        catch (SocketException e)
        {
            return e.SocketErrorCode != SocketError.WouldBlock;
        }
    }

    private sealed record Link(string Name, Func<BareClient> Open, uint Id, Action<TqNwkPacket, int> Write);

    private sealed record Flood(
        string Name,
        string[] Lords,
        Func<IPEndPoint, CancellationToken, Dictionary<string, double>> Send,
        Action<GameServer>? Populate = null
    );
}
