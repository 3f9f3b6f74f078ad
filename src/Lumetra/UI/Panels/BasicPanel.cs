namespace Lumetra;

/// <summary>The base of every screen's behaviour. Screens that override its enable and disable handlers run these first.</summary>
public class BasicPanel : Component
{
    public AudioState audioOnEnable = new();
    public AudioState audioOnDisable = new();

    public static void ProcessAudioState(AudioState state)
    {
        foreach (var category in state.categoriesToStop)
            Sound.StopCategory(category);
        foreach (var track in state.tracksToStop)
            Sound.Stop(track);
        foreach (var track in state.tracksToPlay.Where(track => !Sound.IsPlaying(track)))
            Sound.Play(track);
    }

    protected override void OnEnable() => ProcessAudioState(audioOnEnable);

    protected override void OnDisable() => ProcessAudioState(audioOnDisable);

    /// <summary>The sounds that stop and start when a screen comes or goes.</summary>
    public sealed class AudioState
    {
        public string[] tracksToPlay = [];
        public string[] tracksToStop = [];
        public string[] categoriesToStop = [];
    }
}
