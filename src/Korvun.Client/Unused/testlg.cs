namespace Korvun.Client.Shell;

/// <summary>A placeholder that scenes for trying things out carry; it does nothing.</summary>
public sealed class @testlg : Component;
