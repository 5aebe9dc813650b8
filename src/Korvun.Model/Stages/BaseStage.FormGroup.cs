namespace Korvun.Model;

public sealed partial class BaseStage
{
    /// <summary>The stage cells of fighters that stand as one formation.</summary>
    public sealed class FormGroup
    {
        public byte groupId { get; set; }
        public byte[] gridIndex { get; set; } = [];
    }
}
