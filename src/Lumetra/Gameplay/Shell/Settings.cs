namespace Lumetra;

/// <summary>The player's choice of sound and music. It is kept in the preferences, so it outlasts a reset of the save.</summary>
public sealed class Settings : Component
{
    public required string[] soundCategories;
    public required string[] musicCategories;

    public static Settings Inst { get; private set; } = null!;

    public static bool SoundMuted
    {
        get => Preferences.GetInt("SoundMuted") == 1;
        set
        {
            Preferences.SetInt("SoundMuted", value ? 1 : 0);
            Inst?.SetSoundMute(value);
        }
    }

    public static bool MusicMuted
    {
        get => Preferences.GetInt("MusicMuted") == 1;
        set
        {
            Preferences.SetInt("MusicMuted", value ? 1 : 0);
            Inst?.SetMusicMute(value);
        }
    }

    /// <summary>Mutes or restores the sound without changing the player's choice.</summary>
    public void SetSoundMute(bool mute) => Apply(mute, soundCategories, EnableSwitch.DataField.MuteSoundButton);

    /// <summary>Mutes or restores the music without changing the player's choice.</summary>
    public void SetMusicMute(bool mute) => Apply(mute, musicCategories, EnableSwitch.DataField.MuteMusicButton);

    public void RefreshMutes()
    {
        SetSoundMute(SoundMuted);
        SetMusicMute(MusicMuted);
    }

    public void ToggleSoundMute() => SoundMuted = !SoundMuted;

    public void ToggleMusicMute() => MusicMuted = !MusicMuted;

    protected override void OnCreate() => Inst = this;

    protected override void OnStart() => RefreshMutes();

    private static void Apply(bool mute, string[] categories, EnableSwitch.DataField button)
    {
        foreach (var category in categories)
            Sound.SetCategoryVolume(category, mute ? 0 : 1);
        EnableSwitch.UpdateUiElement(button, mute);
    }
}
