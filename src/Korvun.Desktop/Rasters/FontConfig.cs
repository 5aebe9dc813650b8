/*
 * Asks fontconfig which file it would pick for a font pattern. The pattern is parsed, completed
 * and matched, and the file name is read from the result. Both native patterns are owned here, so
 * nested finally blocks destroy them however the query ends.
 */
using System.Runtime.InteropServices;

namespace Korvun.Desktop.Rasters;

/// <summary>Linux's font configuration, asked for the file that holds a font, which the drawing library keeps to itself.</summary>
internal static class FontConfig
{
    private const string Library = "libfontconfig.so.1";
    private const int MatchPattern = 0;
    private const int Matched = 0;

    /// <summary>
    /// Tested once, so that without Linux or the library no import is called, and FileOf gives null
    /// instead of throwing DllNotFoundException.
    /// </summary>
    private static readonly bool IsThere = OperatingSystem.IsLinux() && NativeLibrary.TryLoad(Library, out _);

    /// <summary>The file of the font that best matches a pattern such as "Family:bold"; null without an answer.</summary>
    public static string? FileOf(string pattern)
    {
        var wanted = IsThere ? NameParse(pattern) : 0;
        if (wanted == 0)
        {
            return null;
        }

        try
        {
            // Both substitutions must precede the match, which expects a completed pattern. A zero
            // config means the current one.
            _ = ConfigSubstitute(0, wanted, MatchPattern);
            DefaultSubstitute(wanted);
            // The nearest font is found even if the family is missing, so SystemFont checks the
            // family name afterwards.
            var found = FontMatch(0, wanted, out _);
            if (found == 0)
            {
                return null;
            }

            try
            {
                // The string belongs to the found pattern, so it is copied before the finally
                // block destroys that.
                return PatternGetString(found, "file", 0, out var file) == Matched
                    ? Marshal.PtrToStringUTF8(file)
                    : null;
            }
            finally
            {
                PatternDestroy(found);
            }
        }
        finally
        {
            PatternDestroy(wanted);
        }
    }

    [DllImport(Library, EntryPoint = "FcNameParse")]
    private static extern nint NameParse([MarshalAs(UnmanagedType.LPUTF8Str)] string name);

    [DllImport(Library, EntryPoint = "FcConfigSubstitute")]
    private static extern int ConfigSubstitute(nint config, nint pattern, int kind);

    [DllImport(Library, EntryPoint = "FcDefaultSubstitute")]
    private static extern void DefaultSubstitute(nint pattern);

    [DllImport(Library, EntryPoint = "FcFontMatch")]
    private static extern nint FontMatch(nint config, nint pattern, out int result);

    [DllImport(Library, EntryPoint = "FcPatternGetString")]
    private static extern int PatternGetString(
        nint pattern,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string name,
        int index,
        out nint value
    );

    [DllImport(Library, EntryPoint = "FcPatternDestroy")]
    private static extern void PatternDestroy(nint pattern);
}
