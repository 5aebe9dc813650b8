using System.Runtime.InteropServices;

namespace Korvun.Desktop.Windowing;

/// <summary>Linux's sound library, which fills the terminal with complaints when it finds no card.</summary>
internal static class Alsa
{
    private const string Library = "libasound.so.2";

    private static readonly ErrorHandler Ignore = () => { };

    private delegate void ErrorHandler();

    public static void Hush()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad(Library, out _))
        {
            SetErrorHandler(Ignore);
        }
    }

    [DllImport(Library, EntryPoint = "snd_lib_error_set_handler")]
    private static extern int SetErrorHandler(ErrorHandler handler);
}
