/*
 * Checks what the desktop program keeps on disk: preferences, secrets, the log and the settings
 * file. Each test works in its own temporary folder and usually opens a second store on the same
 * path, so that values must come from the file and not from memory. Damaged content is written by
 * hand to see whether it yields defaults or a refusal.
 */
using Korvun.Client;
using Korvun.Desktop.Device;
using Korvun.Desktop.Tests.Support;

namespace Korvun.Desktop.Tests;

public sealed class DeviceTests : IDisposable
{
    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [Theory]
    [InlineData("")]
    [InlineData("{\"Speed\": \"2")]
    [InlineData("[1]")]
    [InlineData("{\"Speed\": 2}")]
    public void DamagedPreferencesGiveDefaultsAndTwoWindowsKeepEachOthersValues(string damaged)
    {
        File.WriteAllText(data["p.json"], damaged);
        // Both stores are open before either writes. The assignments that follow run left to
        // right, so the first store writes again after the second has set Speed, and must not undo
        // that.
        var (one, other) = (new JsonStore(data["p.json"]), new JsonStore(data["p.json"]));
        Assert.Null(one["Speed"]);

        (one["userName"], one["pp"], other["Speed"], one["pp"]) = ("关\"羽", "1", "4", null);

        var later = new JsonStore(data["p.json"]);
        Assert.Equal(("关\"羽", "4", null), (later["userName"], later["Speed"], later["pp"]));
        // No temporary file may be left beside the preferences.
        Assert.Single(Directory.GetFiles(data.Root));
    }

    [Fact]
    public void ASecretIsEncryptedPrivateAndUnsetOnceItsKeyIsLost()
    {
        new SecureStore(data["secure"])["password"] = "open sesame";

        Assert.Equal("open sesame", new SecureStore(data["secure"])["password"]);
        foreach (var file in Directory.GetFiles(data["secure"]))
        {
            Assert.DoesNotContain("sesame", File.ReadAllText(file));
            // Windows has no Unix file modes, so the check stops at the first half there.
            Assert.True(OperatingSystem.IsWindows() || File.GetUnixFileMode(file) == AtomicFile.OwnerOnly);
        }

        if (!OperatingSystem.IsWindows())
        {
            // Opens the key to other users; the next read must still work and must also narrow the
            // mode again.
            File.SetUnixFileMode(data["secure/key"], UnixFileMode.UserRead | UnixFileMode.OtherRead);
            Assert.Equal("open sesame", new SecureStore(data["secure"])["password"]);
            Assert.Equal(AtomicFile.OwnerOnly, File.GetUnixFileMode(data["secure/key"]));
        }

        File.WriteAllText(data["secure/key"], "damaged");
        // With the key spoilt the secret reads as unset instead of raising an error.
        Assert.Null(new SecureStore(data["secure"])["password"]);
    }

    [Fact]
    public void AnErrorOfEveryFrameDoesNotFloodTheLog()
    {
        var log = new LogFile(data.Root, TimeProvider.System);
        for (var frame = 0; frame < 5000; frame++)
        {
            log.Write(LogLevel.Error, "again");
        }

        log.Write(LogLevel.Error, "another");

        var lines = File.ReadAllLines(data["korvun.log"]);
        // Four lines stand for 5000 repeats, as lines at the 1st, 10th, 100th and 1000th time
        // would give, and the fifth is the new message.
        Assert.Equal(5, lines.Length);
        Assert.EndsWith("(1000 times): again", lines[^2]);
    }

    [Fact]
    public void TheCommandLineHoldsOverTheSettingsFileAndThatOverTheDefaults()
    {
        var defaults = new GameSettings { NoticeHost = "http://own/", ServerListHost = "http://own/" };
        Assert.False(SettingsFile.Read(data.Root).NamesServer);
        File.WriteAllText(data["settings.json"], """{ "FirstServer": "10.0.0.1:1", "NoticeHost": "http://a/" }""");

        var file = SettingsFile.Read(data.Root);

        // Naming only the first server sets the second as well, while ServerListHost keeps its
        // default.
        var expected = defaults with
        {
            FirstServer = "10.0.0.1:1",
            SecondServer = "10.0.0.1:1",
            NoticeHost = "http://a/",
        };
        Assert.Equal(expected, file.Over(defaults));
        Assert.Equal(
            expected with
            {
                FirstServer = "10.0.0.2:2",
                SecondServer = "10.0.0.2:2",
            },
            file.WithServer("10.0.0.2:2").Over(defaults)
        );
    }

    /// <summary>
    /// The cases are broken JSON, a misspelt name, an address without a port, and a host that is no
    /// IP address.
    /// </summary>
    [Theory]
    [InlineData("{")]
    [InlineData("""{ "FristServer": "10.0.0.1:1" }""")]
    [InlineData("""{ "FirstServer": "a" }""")]
    [InlineData("""{ "FirstServer": "a:1" }""")]
    public void AMistakeInTheSettingsIsReportedWithItsFile(string json)
    {
        File.WriteAllText(data["settings.json"], json);
        // Read and Over run together, since the refusal may come from either.
        var refusal = Assert.Throws<StartException>(() => SettingsFile.Read(data.Root).Over(new GameSettings()));
        Assert.StartsWith(data["settings.json"], refusal.Message);
    }
}
