namespace Corvane;

/// <summary>Stands for the advertising networks in an iOS build's property list. Only build tools read it.</summary>
public sealed class PlistSKAdNetworkEntries;
