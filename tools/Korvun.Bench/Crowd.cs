/*
 * Measures how long a sale takes while many clients sell at once. RoundTripP99 prepares a server
 * with stocked lords, logs a BareClient in for each, and runs SellAll on a thread per client. Each
 * waits for an ack before its next request, so at most fifty are under way together.
 */
using System.Diagnostics;
using System.Net;

namespace Korvun.Bench;

/// <summary>Fifty lords who each sell one soul after another without a pause, so that every request is a commit.</summary>
internal static class Crowd
{
    private const int Lords = 50;
    private const int RequestsEach = 400;
    private const string Soul = "关平将魂";

    public static double RoundTripP99()
    {
        var accounts = Enumerable.Range(0, Lords).Select(number => $"player{number}").ToList();
        // Each lord gets as many souls as it will sell, so the last sale still succeeds.
        using var server = new PreparedServer(
            accounts.Select(account => (account, account)),
            context => context.Lord.Souls.Put(Soul, RequestsEach)
        );
        var clients = accounts.ConvertAll(account => new BareClient(IPEndPoint.Parse(server.Address), account));
        using var start = new Barrier(Lords);
        var selling = clients.ConvertAll(client =>
            Task.Factory.StartNew(() => SellAll(client, start), TaskCreationOptions.LongRunning)
        );
        // Reading the results waits for the sellers, so the clients may be disposed only
        // afterwards.
        var times = selling.SelectMany(task => task.Result).ToList();
        clients.ForEach(client => client.Dispose());

        Figure.Explain($"{times.Count} requests: median {times.Percentile(50):0.#} ms, slowest {times.Max():0.#} ms");
        // Of 20,000 times in order, this is the 19,800th.
        return times.Percentile(99);
    }

    private static double[] SellAll(BareClient client, Barrier start)
    {
        var times = new double[RequestsEach];
        start.SignalAndWait();
        // The ref writes each time straight into the array.
        foreach (ref var time in times.AsSpan())
        {
            var began = Stopwatch.GetTimestamp();
            client.Ask(
                MsgId.SALE_SOUL,
                body =>
                {
                    body.Write(Soul);
                    body.Write((ushort)1);
                }
            );
            time = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        }

        return times;
    }
}
