namespace Lumetra;

/// <summary>The sounds that a level's objects make, which must not carry on over a win, a death scene or a menu.</summary>
public static class LevelSounds
{
    private static readonly string[] categories = ["Looped_SFX", "SFX_Obstacles", "SFX_BoulderAudio"];

    /// <summary>Stops them, and turns down any that objects still in motion start afterwards.</summary>
    public static void Hush()
    {
        foreach (var category in categories)
            Sound.StopCategory(category);
        SetVolume(0.01f);
    }

    public static void Restore() => SetVolume(1);

    private static void SetVolume(float volume)
    {
        foreach (var category in Settings.SoundMuted ? [] : categories)
            Sound.SetCategoryVolume(category, volume);
    }
}
