namespace Korvun.Engine;

/// <summary>How the machine describes itself.</summary>
public sealed record DeviceInfo(
    string Name = "",
    string Kind = "Desktop",
    string Identifier = "",
    string Model = "",
    string OperatingSystem = "",
    string GraphicsName = "",
    int GraphicsMegabytes = 0,
    int MemoryMegabytes = 0
);
