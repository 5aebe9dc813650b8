namespace Korvun.Client.Shell;

/// <summary>The figure that stands for the player. No message carries a lord's gender, so the device remembers it.</summary>
public static class LordFigure
{
    public const string Male = "主公";
    public const string Female = "女主公";

    public static string Current => Mansion.Main is { } lord && Preferences.Ladies.Contains(lord.name) ? Female : Male;

    public static void Choose(string lordName, bool isFemale) =>
        Preferences.Ladies = isFemale ? Preferences.Ladies.Union([lordName]) : Preferences.Ladies.Except([lordName]);
}
