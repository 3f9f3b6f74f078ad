namespace Lumetra;

/// <summary>Marks a sprite of a level that is masked on its own, apart from the others.</summary>
public sealed class StencilReferenceOverride : Component;
