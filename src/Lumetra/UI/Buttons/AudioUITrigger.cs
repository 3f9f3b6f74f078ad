/*
 * Gives buttons and animations methods to call by name, most with a fixed cue, which all play
 * through PlaySFX.
 */
namespace Lumetra;

/// <summary>Plays and stops sounds on behalf of buttons and animations.</summary>
public sealed class AudioUITrigger : Component
{
    public bool ignore;

    public void UI_In() => PlaySFX("UI_In");

    public void UI_TapToPlay() => PlaySFX("UI_TapToPlay");

    public void UI_Out() => PlaySFX("UI_Out");

    public void UI_Tick() => PlaySFX("UI_Tick");

    public void UI_Off() => PlaySFX("UI_Other");

    public void UI_Purchase() => PlaySFX("UI_Purchase_Generic");

    public void UI_Cheering() => PlaySFX("UI_Goal_Get");

    public void FootstepSFX() => PlaySFX("Player_Footstep");

    public void UICustomAudio(string cue) => PlaySFX(cue);

    public void PlaySFX(string cue)
    {
        if (!ignore)
            Sound.Play(cue);
    }

    /// <summary>
    /// The flag holds back stopping as well as playing, so a sound that began before ignore was set
    /// plays on when this is called.
    /// </summary>
    public void StopAudio(string cue)
    {
        if (!ignore)
            Sound.Stop(cue);
    }

    public void StopAudioCategory(string category)
    {
        if (!ignore)
            Sound.StopCategory(category);
    }
}
