namespace Lumetra;

// PENDING
public readonly record struct LevelSegmentResource(string Path);
