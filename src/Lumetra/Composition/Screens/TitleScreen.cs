/*
 * Builds the main menu page, with a strip of spikes, bridge, pencil and birds set into the meadow.
 * Build makes the panel and the sound component first, because the tap area's action and the page
 * both need the same instances. Parade does likewise with the bridge, pencil and birds, which sit
 * in the scene tree and are also handed to BirdParade.
 */
using static Lumetra.Composition.Kit;

namespace Lumetra.Composition;

/// <summary>The title: a pencil draws a bridge over spikes, and birds from every sketchbook file across it.</summary>
public static class TitleScreen
{
    public static SceneObject Build()
    {
        var (title, sounds) = (new PNL_MainMenu { audioOnEnable = MenuMusic.Playing(MenuMusic.Title) }, new AudioUITrigger());
        return Page(PanelID.MainMenu, Meadow().With(Parade().At(0, MeadowGround)),
            Box(0, 0, Logo(820).Swaying(1.2f, 5).Bobbing(6, 3.4f)).At(20, 180).PoppingIn(0.1f),
            Text(LocIDs.Title_Prompt, 46).Inked().At(0, -316).Pulsing(),
            TapArea("Start", (Action)sounds.UI_TapToPlay + title.BtnTapToPlay))
        .With(title, sounds);
    }

    private static SceneObject Parade()
    {
        var meadow = Theme.Of(Environment.Outdoor);
        var bridge = new LineRenderer([]) { Width = 9, Color = Palette.Ink };
        var pencil = Box(0, 0, Icon(Icons.Pencil, 130).At(48, 48));
        // One bird is made per Environment member, in order of value, so a new member adds a bird.
        SceneObject[] birds = [.. Enum.GetValues<Environment>().Select(environment => Birds.Large(environment, 104))];
        return Box(0, 0,
            Figure(new SceneObject("Spikes") { new SpriteRenderer(Pieces.Spikes(meadow, 1.8f)) }),
            new SceneObject("Bridge") { bridge },
            new SceneObject("Birds").With(birds),
            pencil,
            new BirdParade { bridge = bridge, pencil = pencil, birds = birds });
    }
}
