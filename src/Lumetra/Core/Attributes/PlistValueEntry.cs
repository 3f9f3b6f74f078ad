namespace Corvane;

/// <summary>Stands for one value in an iOS build's property list. Only build tools read it.</summary>
public sealed class PlistValueEntry;
