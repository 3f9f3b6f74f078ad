namespace Lumetra.Engine;

/// <summary>A component that can stop the pointer within its object's widget.</summary>
internal interface IPointerTarget
{
    bool CatchesPointer { get; }
}
