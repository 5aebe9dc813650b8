using Korvun.Bench;
using Korvun.Bench.Probes;
using Korvun.Desktop;

// What has to be measured in a process of its own is this program again, started by Child.Probe.
switch (args)
{
    case [nameof(EmptyWindow)]:
        EmptyWindow.Show();
        return 0;
    case [nameof(BusyFrames)]:
        BusyFrames.Measure();
        return 0;
    case [nameof(SeededServer), var dataDir]:
        SeededServer.Serve(dataDir);
        return 0;
    case [nameof(Tour), var server, var web, .. var wanted]:
        Tour.Measure(server, web, wanted);
        return 0;
    default:
        return CommandLine.Run("bench", new BenchCommand(), args);
}
