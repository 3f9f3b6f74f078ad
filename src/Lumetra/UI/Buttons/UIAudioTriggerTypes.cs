namespace Lumetra;

/// <summary>The kinds of sound that a button can make.</summary>
public enum UIAudioTriggerTypes
{
    In,
    Out,
    Tick,
    Off,
    Purchase,
    Start,
    Custom,
    NotSure,
}
