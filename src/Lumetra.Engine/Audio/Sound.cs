namespace Lumetra.Engine;

/// <summary>Plays sounds and music by the name of their <see cref="Cue"/>, with a volume for each category.</summary>
public static class Sound
{
    private const float MusicChangeSeconds = 0.4f;
    private const int MostVoicesPerCue = 4;

    private static readonly List<Voice> voices = [];
    private static readonly Dictionary<string, float> volumes = [];

    /// <summary>Raised with the name of each cue that is asked for.</summary>
    public static event Action<string>? Requested;

    public static void Play(string name)
    {
        Requested?.Invoke(name);
        if (!Cue.All.TryGetValue(name, out var cue))
        {
            Log.Warning($"There is no sound cue named '{name}'");
            return;
        }

        if (CountVoices(name) >= (cue.Loops ? 1 : MostVoicesPerCue))
            return;
        if (cue.Category == Cue.MusicCategory)
            StopCategory(Cue.MusicCategory, MusicChangeSeconds);

        voices.Add(new Voice(cue, Device.Current.Audio));
        voices[^1].Update(CategoryVolume(cue.Category));
    }

    public static bool IsPlaying(string name) => CountVoices(name) > 0;

    public static void Stop(string name) => Stop(name, static (cue, name) => cue.Name == name, fadeSeconds: 0);

    public static void StopCategory(string category, float fadeSeconds = 0) =>
        Stop(category, static (cue, category) => cue.Category == category, fadeSeconds);

    public static float CategoryVolume(string category) => volumes.GetValueOrDefault(category, 1);

    public static void SetCategoryVolume(string category, float volume) => volumes[category] = volume;

    /// <summary>Decodes the short sounds, so that none holds up the frame in which it is first played. Safe on any thread.</summary>
    public static void Prepare()
    {
        foreach (var cue in Cue.All.Values)
            _ = cue.Sound;
    }

    /// <summary>
    /// Decodes the smallest sound file, so that the decoder's code is ready before the first sounds of the title are played. Safe on
    /// any thread.
    /// </summary>
    public static void Wake() =>
        _ = Cue.All.Values.MinBy(static cue => new FileInfo(Resources.PathOf($"sounds/{cue.Name}.ogg")).Length)?.Sound;

    internal static void Update()
    {
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            voices[i].Update(CategoryVolume(voices[i].Cue.Category));
            if (voices[i].HasEnded)
                Remove(i);
        }
    }

    internal static void StopAll() => Stop("", static (_, _) => true, fadeSeconds: 0);

    private static int CountVoices(string name)
    {
        var count = 0;
        foreach (var voice in voices)
            count += voice.Cue.Name == name && !voice.IsFadingOut ? 1 : 0;
        return count;
    }

    private static void Stop(string key, Func<Cue, string, bool> matches, float fadeSeconds)
    {
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (!matches(voices[i].Cue, key))
                continue;
            if (fadeSeconds > 0)
                voices[i].FadeOut(fadeSeconds);
            else
                Remove(i);
        }
    }

    private static void Remove(int index)
    {
        voices[index].Dispose();
        voices.RemoveAt(index);
    }
}
