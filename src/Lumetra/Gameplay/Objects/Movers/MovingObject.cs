namespace Lumetra;

// PENDING
public sealed class MovingObject : Component
{
    public void SnapToHintPos(float time) { }
    public void MoveFromHint(float time) { }
}
