namespace Lumetra;

/// <summary>The resource path of a level's template. Saved challenge records are keyed by it.</summary>
public readonly record struct LevelSegmentResource(string Path);
