namespace Lumetra;

/// <summary>Marks the place of a fast-forward switch. It does nothing in the shipped game.</summary>
public sealed class DebugFastForward : Component;
