namespace Korvun.Client.Look;

/// <summary>
/// Marks words that a passing message leaves readable, as it does a dialog's title, though they are on no dialog:
/// such as a skill's name and kinds on the aiming panel, or a fighter's name and figures on the board. Once a dialog
/// dims them, they are no longer kept clear.
/// </summary>
public sealed class Headline : Component;
