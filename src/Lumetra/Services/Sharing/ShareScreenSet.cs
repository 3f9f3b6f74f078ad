namespace Lumetra;

/// <summary>Takes square snapshots of what a camera sees.</summary>
public sealed class ShareScreenSet : Component
{
    public required Camera cam;
    public Label? scoreText;

    public static ShareScreenSet? Inst { get; private set; }

    /// <summary>A new texture whose sides are as long as the window is wide.</summary>
    public Texture TakeScreenShot()
    {
        var area = Rect.Around(cam.View.Center, new Vector2(cam.View.Width));
        var snapshot = Sprite.Painted(area, painter =>
        {
            painter.Fill(area, cam.Background);
            painter.DrawSprite(Sprite.PictureOf(() => Scene.Root, area), area);
        });
        return Texture.From(snapshot, (int)Screen.Size.X, (int)Screen.Size.X);
    }

    protected override void OnCreate() => Inst = this;
}
