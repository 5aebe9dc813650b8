namespace Korvun.Engine;

/// <summary>Shows, and lets the pointer reach, only what of its node's children lies inside the node's box.</summary>
public sealed class Clip : Component;
