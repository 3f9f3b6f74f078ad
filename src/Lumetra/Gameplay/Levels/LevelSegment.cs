namespace Lumetra;

// PENDING
public sealed class LevelSegment : Component
{

}
