namespace Lumetra.Engine;

/// <summary>A device's vibration motor.</summary>
public interface IVibrator
{
    void Play(int pattern);

    void Vibrate();
}
