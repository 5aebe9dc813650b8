namespace Korvun.Client.Messages;

/// <summary>
/// Marks a method of a message family as the handler of one id. It takes the reply or push and, if it needs to know
/// what was asked, the request as it was sent. Handlers are internal rather than private: only reflection calls them,
/// and the build warns of a private member that nothing calls.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class HandlesAttribute(uint id) : Attribute
{
    public uint Id => id;

    /// <summary>Whether the handler also runs for a non-zero result, whose popup has been shown by then.</summary>
    public bool EvenOnFailure { get; init; }
}
