namespace Lumetra.Engine;

internal enum TouchStage
{
    Enter,
    Stay,
    Exit,
}

/// <summary>News for the components of one collider about another collider.</summary>
internal readonly record struct TouchEvent(TouchStage Stage, bool IsTrigger, Contact Contact);
