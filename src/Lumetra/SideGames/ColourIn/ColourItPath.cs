namespace Lumetra;

/// <summary>The resource path of a picture's template.</summary>
public sealed record ColourItPath(string path);
