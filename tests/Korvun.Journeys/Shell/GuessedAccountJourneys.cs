using System.Net;
using System.Net.Sockets;
using Korvun.Client.Shell;

namespace Korvun.Journeys.Shell;

public sealed class GuessedAccountJourneys
{
    [Fact]
    public void StrangersWhoGuessThePasswordKeepTheOwnerOutNeitherAtLoginNorAtAReconnect() =>
        Journey.Run(
            game => game.EnterLobby(),
            game =>
            {
                game.ReachLogin();
                using var guessers = new Guessers(game.Server.EndPoint, links: 8);
                Assert.True(SpinWait.SpinUntil(() => guessers.Answered >= 5, TimeSpan.FromSeconds(30)));
                var began = WallClock.Now;
                game.EnterLobby();
                Assert.True(WallClock.Now - began < TimeSpan.FromSeconds(5), $"the login took {WallClock.Now - began}");

                game.Tap("签到");
                game.CutLink();
                game.Tap("签到");
                game.UntilSeen("获得奖励");
                Assert.True(UIServerList.IsSignedIn);
                Assert.DoesNotContain(game.Texts(), text => text.Contains("登录太频繁"));
            }
        );

    /// <summary>Links that each send one wrong password after another for the player's account, until disposed.</summary>
    private sealed class Guessers : IDisposable
    {
        private const int MostTries = 1000;

        private readonly CancellationTokenSource _stop = new();
        private readonly List<TcpClient> _links = [];
        private readonly List<Thread> _threads = [];
        private int _answered;

        public Guessers(IPEndPoint server, int links)
        {
            for (var number = 0; number < links; number++)
            {
                var link = new TcpClient { NoDelay = true, ReceiveTimeout = 60_000 };
                link.Connect(server);
                _links.Add(link);
                var guesser = number;
                _threads.Add(new Thread(() => Guess(link.GetStream(), guesser)) { IsBackground = true });
                _threads[^1].Start();
            }
        }

        public int Answered => Volatile.Read(ref _answered);

        public void Dispose()
        {
            _stop.Cancel();
            _links.ForEach(link => link.Dispose());
            _threads.ForEach(thread => thread.Join(TimeSpan.FromSeconds(10)));
            _stop.Dispose();
        }

        private void Guess(NetworkStream stream, int guesser)
        {
            try
            {
                var hello = TqNwkPacket.Message(1);
                hello.Write(NetworkDispatcher.GameClientType);
                hello.Write(0u);
                Send(stream, hello);
                Receive(stream);
                for (var tries = 0; tries < MostTries && !_stop.IsCancellationRequested; tries++)
                {
                    var login = TqNwkPacket.Request(MsgId.GET_MANSION3);
                    Array.ForEach(["名", "系统", "型号", "标识", "类型", "显卡"], login.Write);
                    Array.ForEach([1024, 256], login.Write);
                    login.Write(UIServerList.sServerID);
                    Array.ForEach(["1.0.0", "Vesh", GameDriver.DefaultAccount, $"guess{guesser}-{tries}"], login.Write);
                    Send(stream, login);
                    while (Receive(stream).Type == TqNwkPacketType.NPT_MESSAGE) { }
                    Interlocked.Increment(ref _answered);
                }
            }
            catch (Exception e) when (e is IOException or ObjectDisposedException or SocketException)
            {
                // Disposed, or closed by the server.
            }
        }

        private static void Send(NetworkStream stream, TqNwkPacket packet)
        {
            packet.SetPacketRealSize();
            stream.Write(packet.Bytes);
        }

        private static TqNwkPacket Receive(NetworkStream stream)
        {
            var bytes = new byte[sizeof(int)];
            stream.ReadExactly(bytes);
            Array.Resize(ref bytes, BitConverter.ToInt32(bytes));
            stream.ReadExactly(bytes.AsSpan(sizeof(int)));
            return TqNwkPacket.FromBytes(bytes);
        }
    }
}
