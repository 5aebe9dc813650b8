using Korvun.LocalServer.Runs;

namespace Korvun.LocalServer;

internal sealed partial class LordSave
{
    /// <summary>The battle begun last. The client reports no defeat, so it stays until it is won or replaced.</summary>
    public Run? OpenRun { get; set; }
}
