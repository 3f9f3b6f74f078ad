namespace Lumetra.Engine;

/// <summary>The calls that go to every live component in turn.</summary>
internal enum Phase
{
    Start,
    PhysicsStep,
    Frame,
    Animate,
    LateFrame,
    FocusChanged,
    PauseChanged,
    Quit,
}
