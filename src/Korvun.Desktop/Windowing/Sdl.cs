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

    /// <summary>The part of the window's screen that panels and docks leave free, or the whole screen.</summary>
    public static Microsoft.Xna.Framework.Rectangle WorkAreaOf(nint window)
    {
        var screen = window == 0 ? 0 : Math.Max(0, DisplayIndexOf(window));
        return UsableBoundsOf(screen, out var area) == 0 ? area : Microsoft.Xna.Framework.Rectangle.Empty;
    }

    /// <summary>The frame that the window manager drew around the window, once it has told it.</summary>
    public static (int Top, int Left, int Bottom, int Right)? FrameOf(nint window) =>
        BordersSizeOf(window, out var top, out var left, out var bottom, out var right) == 0
            ? (top, left, bottom, right)
            : null;

    [DllImport(Library, EntryPoint = "SDL_GetWindowDisplayIndex")]
    private static extern int DisplayIndexOf(nint window);

    [DllImport(Library, EntryPoint = "SDL_GetDisplayUsableBounds")]
    private static extern int UsableBoundsOf(int display, out Microsoft.Xna.Framework.Rectangle area);

    [DllImport(Library, EntryPoint = "SDL_GetWindowBordersSize")]
    private static extern int BordersSizeOf(nint window, out int top, out int left, out int bottom, out int right);

    [DllImport(Library, EntryPoint = "SDL_Init")]
    private static extern int Init(uint subsystems);

    [DllImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static extern nint VideoDriver();

    [DllImport(Library, EntryPoint = "SDL_SetHint")]
    private static extern int SetHint(string name, string value);
}
