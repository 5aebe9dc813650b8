using static System.Environment;

namespace Korvun.Desktop.Device;

/// <summary>Where each platform expects a program to keep its files.</summary>
internal static class UserFolders
{
    private const string Name = "korvun";

    public static string Data => Path.Combine(Special(SpecialFolder.LocalApplicationData), Name);

    /// <summary>For what can be made again. All data folders share it.</summary>
    public static string Cache =>
        GetEnvironmentVariable("XDG_CACHE_HOME") is { Length: > 0 } chosen ? Path.Combine(chosen, Name)
        : OperatingSystem.IsWindows() ? Path.Combine(Data, "cache")
        : Path.Combine(
            Special(SpecialFolder.UserProfile),
            OperatingSystem.IsMacOS() ? "Library/Caches" : ".cache",
            Name
        );

    /// <summary>Makes a folder that only this user can enter.</summary>
    public static DirectoryInfo CreatePrivate(string path) =>
        OperatingSystem.IsWindows()
            ? Directory.CreateDirectory(path)
            : Directory.CreateDirectory(
                path,
                UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute
            );

    private static string Special(SpecialFolder folder) => GetFolderPath(folder, SpecialFolderOption.DoNotVerify);
}
