using System.Runtime.InteropServices;

namespace Korvun.Desktop.Windowing;

/// <summary>The few calls of MonoGame's window library that MonoGame does not pass on.</summary>
internal static class Sdl
{
    private const string Library = "SDL2";
    private const uint Video = 0x20;

    static Sdl()
    {
        var file =
            OperatingSystem.IsWindows() ? "SDL2.dll"
            : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
            : "libSDL2-2.0.so.0";
        NativeLibrary.SetDllImportResolver(
            typeof(Sdl).Assembly,
            (name, assembly, paths) => name == Library ? NativeLibrary.Load(file, assembly, paths) : 0
        );
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatch(nint userData, in SdlEvent happened);

    /// <summary>Connects to the display; false when there is none that a player could see.</summary>
    public static bool OpenDisplay()
    {
        // The input method draws its own candidates and unfinished text, and the click that focuses the window counts.
        SetHint("SDL_IME_SHOW_UI", "1");
        SetHint("SDL_IME_INTERNAL_EDITING", "1");
        SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or "")
        {
            // Trying the other drivers would only print their complaints.
            SetHint("SDL_VIDEODRIVER", "x11");
        }

        return Init(Video) == 0 && Marshal.PtrToStringUTF8(VideoDriver()) is not ("offscreen" or "dummy" or "evdev");
    }

    [DllImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static extern void AddEventWatch(EventWatch watch, nint userData);

    [DllImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static extern void RemoveEventWatch(EventWatch watch, nint userData);

    [DllImport(Library, EntryPoint = "SDL_StartTextInput")]
    public static extern void StartTextInput();

    [DllImport(Library, EntryPoint = "SDL_StopTextInput")]
    public static extern void StopTextInput();

    [DllImport(Library, EntryPoint = "SDL_SetTextInputRect")]
    public static extern void SetTextInputArea(in Microsoft.Xna.Framework.Rectangle area);

    [DllImport(Library, EntryPoint = "SDL_Init")]
    private static extern int Init(uint subsystems);

    [DllImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static extern nint VideoDriver();

    [DllImport(Library, EntryPoint = "SDL_SetHint")]
    private static extern int SetHint(string name, string value);
}
