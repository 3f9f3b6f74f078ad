namespace Lumetra;

/// <summary>Vibrates the device, where it is one that can tell the patterns apart.</summary>
public static class Haptics
{
    private const int LowestApiLevel = 25;

    private static bool? deviceHapticValid;

    public static void Init() => deviceHapticValid = IsDeviceValid();

    /// <summary>Looks for Android's API level, as in "Android OS 13 / API-33 (...)".</summary>
    public static bool IsDeviceValid() =>
        Device.Current.SystemDescription.Split('-') is [_, var afterDash, ..]
        && int.TryParse(afterDash.Split(' ')[0], out var apiLevel)
        && apiLevel >= LowestApiLevel;

    public static void Play(HapticTypes type)
    {
        if (deviceHapticValid ??= IsDeviceValid())
            Device.Current.Vibrator?.Play((int)type);
    }

    public static void Vibrate() => Device.Current.Vibrator?.Vibrate();

    /// <summary>There is nothing to release.</summary>
    public static void ReleaseHaptics() { }
}
