namespace Lumetra.Engine;

/// <summary>Marks a cache that holds no game state, so a host that launches the game again may leave it as it is.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Field)]
public sealed class SharedBetweenLaunchesAttribute : Attribute;
