/*
 * Checks what sounds do over time, once through the playing state of cues and once through the
 * streams the mixer fills. For the second test the class itself serves as the audio device: Open
 * hands out recording streams and keeps them in a list for inspection.
 */
namespace Lumetra.Tests.Engine;

public sealed class SoundTests : IAudioOutput
{
    private readonly List<Stream> streams = [];

    public IAudioStream Open(int channels, int sampleRate, float pitch)
    {
        streams.Add(new Stream());
        return streams[^1];
    }

    [Fact]
    public void An_effect_ends_by_itself_and_new_music_takes_over_from_the_old()
    {
        using var game = Robot.Launch(() => { });
        string[] cues = ["UI_In", "Music_Menu_Lp", "Music_City_Lp"];
        Array.ForEach(cues, Sound.Play);
        // Starting the second piece of music stops the first at once, while the effect is left
        // alone.
        Assert.Equal([true, false, true], cues.Select(Sound.IsPlaying));

        game.Wait(200);
        Assert.Equal([false, false, true], cues.Select(Sound.IsPlaying));
    }

    [Fact]
    public void A_long_loop_is_fed_past_its_end_at_its_category_s_volume_until_it_is_stopped()
    {
        using var game = Robot.Launch(new LaunchOptions { BuildScene = () => { }, PrepareDevice = device => device.Audio = this });
        Sound.Play("Ambience_City_Lp");
        var stream = Assert.Single(streams);
        Sound.SetCategoryVolume("Ambience", 0);
        for (var frame = 0; frame < 120; frame++)
        {
            // Pretends that the device has played everything, so the game must queue more in each
            // frame.
            stream.Pending = 0;
            game.Step();
        }

        // That is 16 seconds of stereo at 44100 samples a second, or 1,411,200 values.
        Assert.True(stream.Received > 2 * 16 * 44100);
        Assert.Equal(0, stream.Gain);
        Sound.StopCategory("Ambience");
        Assert.True(stream.IsDisposed);
    }

    private sealed class Stream : IAudioStream
    {
        public int Pending { get; set; }

        public int Received { get; private set; }

        public float Gain { get; private set; }

        public bool IsDisposed { get; private set; }

        public void SetGain(float gain) => Gain = gain;

        public void Queue(ReadOnlySpan<float> samples) => (Pending, Received) = (Pending + samples.Length, Received + samples.Length);

        /// <summary>
        /// Throws so that a loop treated as a sound with an end fails the test.
        /// </summary>
        public void Finish() => throw new InvalidOperationException("A loop has no end");

        public void Dispose() => IsDisposed = true;
    }
}
