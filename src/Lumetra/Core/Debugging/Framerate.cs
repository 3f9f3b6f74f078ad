namespace Lumetra;

/// <summary>Marks the place of a frame-rate display. It does nothing in the shipped game.</summary>
public sealed class Framerate : Component;
