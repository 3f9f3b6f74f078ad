namespace Lumetra;

/// <summary>The surface of a scratch card: a texture that is solid until it is scratched clear.</summary>
public sealed class ScratchieMask : Component
{
    private const string ScratchingSound = "Line_Draw_Lp";

    public required Image scratchMask;

    /// <summary>Printed on the texture itself, as masking a picture in every frame is too slow without a graphics card.</summary>
    public Sprite? surfaceArt;

    /// <summary>What fades away when the card is complete.</summary>
    public required Graphic[] scratchSurfaceGraphics;

    public float revealFadeTime = 2;

    private Image scratchImage = null!;
    private Texture? scratchTex;
    private Color[]? initColors;

    // The end of the last stroke in mask pixels: its middle, which a new card does not have, and its two corners.
    private Vector2? lastScratchPos;
    private Vector2 lastScratchSideA;
    private Vector2 lastScratchSideB;
    private bool firstScratchFrame;

    /// <summary>Made along with the first card.</summary>
    public Rasteriser Rasteriser { get; private set; } = null!;

    public bool Completed { get; private set; }

    private static PNL_Scratchie Board => PNL_Scratchie.Inst;

    /// <summary>Covers a new card. Mask pixels count from the bottom-left corner of its image.</summary>
    public void Init(Image scratchImage)
    {
        this.scratchImage = scratchImage;
        initColors ??= Array.ConvertAll(scratchSurfaceGraphics, graphic => graphic.Color);
        Fade(0);
        if (scratchTex is null)
        {
            var (width, height) = (scratchMask.Widget.Size * Board.textureSizeMultiplier).ToVec2Int();
            scratchTex = new Texture(width, height);
            (scratchMask.Sprite, Rasteriser) = (scratchTex.Sprite, new Rasteriser(scratchTex));
        }

        Rasteriser.Clear(Color.White);
        if (surfaceArt is not null)
            Texture.From(surfaceArt, scratchTex.Width, scratchTex.Height).GetPixels().CopyTo(Rasteriser.Pixels, 0);
        Rasteriser.WriteTexture();
        (Completed, lastScratchPos) = (false, null);
    }

    public void CheckForWin()
    {
        if (PNL_Scratchie.CurrentScratchie is { AllRevealed: true })
            Complete();
    }

    /// <summary>Ends the scratching, fades the surface away and hands over to the screen. A card completes only once.</summary>
    public void Complete()
    {
        if (Completed)
            return;

        Stop();
        Board.PayFinds();
        Sound.Stop("Music_Splash_Lp");
        Sound.Play("Player_Goal_Get");
        Sound.Play("UI_Goal_Get");
        Sound.Play("UI_EOR_Cheering");
        Start(QuessaUtils.TimerLoop(revealFadeTime, Fade, () => Board.Start(Board.CompleteCr()), smoothStep: false));
    }

    /// <summary>Ends the scratching and any fade, with nothing to follow.</summary>
    public void Stop()
    {
        Completed = true;
        StopAllRoutines();
        Sound.Stop(ScratchingSound);
    }

    protected override void OnFrame()
    {
        if (Completed || PNL_Scratchie.CurrentScratchie is null)
            return;

        if (Pointer.WasPressed)
        {
            ScratchTo(Pointer.Position);
        }
        else if (Pointer.IsHeld)
        {
            // Every place that it passed, so that a fast scribble keeps its turns on a slow frame.
            for (var i = 0; i < Pointer.Path.Count; i++)
                ScratchTo(Pointer.Path[i]);
        }
        else if (Pointer.WasReleased)
        {
            Sound.Stop(ScratchingSound);
            Sound.Play("Line_Draw_End");
        }

        Rasteriser.WriteTexture();
        CheckForWin();
    }

    protected override void OnDestroy() => scratchTex?.Dispose();

    private void ScratchTo(Vector2 screenPoint)
    {
        var point = ToMaskPixels(screenPoint);
        if (lastScratchPos is { } near && Vector2.Distance(near, point) < Board.minVertDistance)
            return;

        if (lastScratchPos is { } last && !Pointer.WasPressed)
            Advance(last, point);
        else
            firstScratchFrame = true;
        lastScratchPos = point;
    }

    private void Advance(Vector2 from, Vector2 to)
    {
        var side = Vector2.Normalize(to - from).Rotated(90) * Board.textureSizeMultiplier * Board.scratchRadius;
        if (firstScratchFrame)
        {
            (lastScratchSideA, lastScratchSideB, firstScratchFrame) = (from + side, from - side, false);
            PNL_Scratchie.timerRunning = true;
            Sound.Play("Line_Draw_Start");
            Sound.Play(ScratchingSound);
        }

        var (nearA, nearB) = (lastScratchSideA.ToVec2Int(), lastScratchSideB.ToVec2Int());
        (lastScratchSideA, lastScratchSideB) = (to + side, to - side);
        var (farA, farB) = (lastScratchSideA.ToVec2Int(), lastScratchSideB.ToVec2Int());
        Rasteriser.DrawTriangle(nearA, nearB, farB, Color.Clear);
        Rasteriser.DrawTriangle(farB, farA, nearA, Color.Clear);
    }

    // By way of the world, which holds at every size and shape of the window.
    private Vector2 ToMaskPixels(Vector2 screenPoint)
    {
        var area = scratchImage.Widget.WorldRect;
        var share = (Camera.Main!.ScreenToWorld(screenPoint) - area.Min) / area.Size;
        return Vector2.Truncate(share * scratchImage.Widget.Size) * Board.textureSizeMultiplier;
    }

    private void Fade(float progress)
    {
        for (var i = 0; i < scratchSurfaceGraphics.Length; i++)
            scratchSurfaceGraphics[i].Color = initColors![i] with { A = initColors[i].A * (1 - progress) };
    }
}
