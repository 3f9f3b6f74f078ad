namespace Lumetra.Engine;

/// <summary>A component that takes the wheel in place of the <see cref="ScrollView"/> on its object.</summary>
public interface IWheelListener
{
    /// <summary>Whole notches; positive is towards later items.</summary>
    void OnWheel(int steps);
}
