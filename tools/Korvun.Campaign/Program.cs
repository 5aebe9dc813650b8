using System.Text;
using Korvun.Campaign;

// campaign [LAST_CHAPTER] [SEED]: a new lord plays to the end of that chapter, and the balance log goes to the output.
Console.OutputEncoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
if (args.Length > 2 || !TryNumber(0, 7, out var lastChapter) || !TryNumber(1, 1, out var seed))
{
    Console.Error.WriteLine("usage: campaign [LAST_CHAPTER] [SEED]");
    return 2;
}

var folder = Directory.CreateTempSubdirectory("korvun-campaign-");
var log = new BalanceLog(Console.Out);
try
{
    using var game = new GameDriver(new DriverOptions { Folder = folder.FullName, Seed = seed });
    var reached = new Player(game, log).Play(lastChapter);
    log.Summary(reached);
    return reached.Chapter > lastChapter ? 0 : 1;
}
catch (DriverException stuck)
{
    // What the player could not do is itself a finding, so the log so far is kept.
    log.Summary(reached: null);
    Console.Error.WriteLine(stuck.Message);
    return 1;
}
finally
{
    folder.Delete(recursive: true);
}

bool TryNumber(int index, int fallback, out int value)
{
    value = fallback;
    return index >= args.Length || (int.TryParse(args[index], out value) && value > 0);
}
