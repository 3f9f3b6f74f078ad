namespace Lumetra.Engine;

/// <summary>An animated WebP file, by its path under content/.</summary>
public sealed record VideoClip(string File);
