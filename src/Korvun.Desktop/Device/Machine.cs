using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Korvun.Desktop.Device;

/// <summary>The computer that the game runs on.</summary>
internal static class Machine
{
    private const string IdentifierKey = "identifier";

    /// <summary>The identifier is a random one kept in the data folder: it tells a server nothing about the hardware.</summary>
    public static DeviceInfo Describe(string dataFolder, string graphicsName)
    {
        var device = new JsonStore(Path.Combine(dataFolder, "device.json"));
        return new DeviceInfo(
            Name: Environment.MachineName,
            Identifier: device[IdentifierKey] ??= $"{Guid.NewGuid():N}",
            Model: $"{RuntimeInformation.OSArchitecture}, {Environment.ProcessorCount} cores",
            OperatingSystem: RuntimeInformation.OSDescription,
            GraphicsName: graphicsName,
            MemoryMegabytes: (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20)
        );
    }

    public static bool OpenInBrowser(Uri address)
    {
        // Addresses come from servers too, and the shell would run a local file as readily as it opens a page.
        if (address is not { IsAbsoluteUri: true, Scheme: "http" or "https" })
        {
            Log.Info($"Refused to open {address}: it is not a web address.");
            return false;
        }

        try
        {
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
            return true;
        }
        catch (Win32Exception exception)
        {
            Log.Info($"No browser opened {address}: {exception.Message}");
            return false;
        }
    }
}
