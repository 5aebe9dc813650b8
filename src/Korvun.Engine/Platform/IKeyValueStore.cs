namespace Korvun.Engine;

/// <summary>Small named values that outlive the process. A value is saved as soon as it is set.</summary>
public interface IKeyValueStore
{
    /// <summary>Null when the key is unset; setting null removes it.</summary>
    string? this[string key] { get; set; }
}
