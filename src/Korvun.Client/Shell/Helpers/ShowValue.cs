namespace Korvun.Client.Shell;

/// <summary>A number, shown by the label on the same node.</summary>
public sealed class ShowValue : Component
{
    public Int128 Value { get; private set; }

    /// <summary>Takes any integer, signed or not, without loss.</summary>
    public void SetValue(Int128 value)
    {
        Value = value;
        Node.Require<Label>().Set($"{value}");
    }
}
