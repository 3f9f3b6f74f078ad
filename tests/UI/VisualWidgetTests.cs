/*
 * Covers four small visual components: a paged tutorial overlay, a radio menu, a scrolling texture
 * and colour variants. Each test builds its own objects on the stage from the constructor and
 * reads the visible result.
 */
namespace Lumetra.Tests.UI;

public sealed class VisualWidgetTests : IDisposable
{
    private readonly Robot game = Stage.Launch();

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_overlay_shows_one_new_page_each_time_it_is_enabled()
    {
        SceneObject[] pages = [new("Page1"), new("Page2")];
        var overlay = new SceneObject("Overlay").With(pages);
        var tutorial = new SceneObject("Tutorial") { overlay }.Attach(new SimpleFTUE { ftueHierarchy = overlay, ftueSubScreens = pages });
        // The parent is needed for its name: the stored key is made from the path Screen/Tutorial
        // and the page.
        Scene.Add(new SceneObject("Screen") { tutorial.Owner });
        foreach (var page in pages)
        {
            Assert.Same(page, Assert.Single(pages, each => each.IsActive));
            tutorial.FTUEComplete();
            Assert.Equal(1, Preferences.GetInt($"SimpleFTUE_Shown_Screen/Tutorial/{page.Name}"));
            // Completing a page records it but does not turn to the next; that happens on enabling
            // again. After the last page the overlay stays hidden, and completing once more
            // throws.
            tutorial.Enabled = false;
            tutorial.Enabled = true;
        }

        Assert.False(overlay.IsActive);
        Assert.Throws<InvalidOperationException>(tutorial.FTUEComplete);
    }

    /// <summary>
    /// With three pages, 3 shows the last page, while 4 and -1 show the first.
    /// </summary>
    [Theory]
    [InlineData(1, 1), InlineData(3, 2), InlineData(4, 0), InlineData(-1, 0)]
    public void A_radio_menu_shows_one_page(int asked, int shown)
    {
        var pages = new SceneObject("Pages").With(Enumerable.Range(0, 3).Select(_ => new SceneObject("Page") { new RadioMenu() }));
        Stage.Add(new RadioController { screenContainer = pages }, pages).SetScreen(asked);
        Assert.Same(pages.Children[shown], Assert.Single(pages.Children, page => page.IsActive));
    }

    [Fact]
    public void A_scrolling_texture_wraps_with_its_sign_and_leaves_a_shared_material_alone()
    {
        var shared = new Material();
        var mesh = new MeshRenderer(null, shared);
        Stage.Add(new ScrollingUVs { speed = new Vector2(1.25f, -1.5f) }, mesh);
        game.Wait(1);
        // After one second the offsets 1.25 and -1.5 have lost their whole part but kept their
        // sign. The renderer scrolls a material of its own, so the shared one stays at zero.
        Assert.Equal((new Vector2(0.25f, -0.5f), Vector2.Zero), (mesh.Material!.Offset, shared.Offset));
    }

    [Fact]
    public void A_colour_index_recolours_its_own_category_only()
    {
        var (gem, frame) = (Tinted(ColorVariantCategories.GemColorTypes), Tinted(ColorVariantCategories.RarityColorTypes));
        // The gem has a variant for index 1 as well, so it would turn red if categories were mixed
        // up.
        ColorVariantManager.SetColorIndex((int)ColorVariantCategories.RarityColorTypes, 1);
        Assert.Equal((Color.Black, Color.Red), (gem.Color, frame.Color));

        static SpriteRenderer Tinted(ColorVariantCategories category) => Stage.Add(
            new SpriteRenderer(),
            new SpriteRendererColorVariant { enumType = category, variants = [new(0, Color.Black), new(1, Color.Red)] });
    }
}
