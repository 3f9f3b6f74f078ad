/*
 * Decodes an animated image into one texture, frame by frame. Play opens the codec and the
 * texture, OnFrame counts down the real time of the frame on show and then decodes the next, and
 * Stop, which runs before each Play and on disabling, disposes of both.
 */
using SkiaSharp;

namespace Lumetra.Engine;

/// <summary>Plays a clip over and over on an image, decoding each frame when it is due.</summary>
public sealed class VideoPlayer : Component
{
    public required Image screen;

    private SKCodec? codec;
    private SKCodecFrameInfo[] frames = [];
    private Texture? picture;
    private int frame;
    private float secondsLeft;

    /// <summary>A clip that cannot be decoded leaves the image empty.</summary>
    public void Play(VideoClip? clip)
    {
        Stop();
        codec = clip is null ? null : SKCodec.Create(Resources.PathOf(clip.File));
        if (codec is null)
        {
            Log.Warning($"The clip '{clip?.File}' cannot be played");
            return;
        }

        (frames, frame, secondsLeft) = (codec.FrameInfo, -1, 0);
        picture = new Texture(codec.Info.Width, codec.Info.Height);
        screen.Sprite = picture.Sprite;
    }

    protected override void OnFrame()
    {
        secondsLeft -= Time.RealDelta;
        if (codec is null || secondsLeft > 0)
            return;

        frame = (frame + 1) % Math.Max(1, frames.Length);
        // An overrun carries over: 0.01 s late, a 40 ms frame gets 0.03 s. The clamp drops any
        // debt beyond one frame. A clip without frame info is decoded once and then holds.
        secondsLeft = frames.Length == 0 ? float.PositiveInfinity : Math.Max(0, secondsLeft + frames[frame].Duration / 1000f);
        picture!.Decode(codec, frame);
    }

    protected override void OnDisable() => Stop();

    private void Stop()
    {
        screen.Sprite = null;
        picture?.Dispose();
        codec?.Dispose();
        (picture, codec) = (null, null);
    }
}
