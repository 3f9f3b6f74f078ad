/*
 * Makes the cutscenes that show how the bird met its end. Named looks up a script by name, has
 * Build turn it into a template on the first request, and keeps the result for later ones. Build
 * lays out a stage with a spotlight and a floor, lets the script add props and movement, and wraps
 * it all with an animator and a sound id.
 */
using static Lumetra.Composition.Gags;

namespace Lumetra.Composition;

/// <summary>The slapstick scenes that a level can play when one of its dangers gets the bird.</summary>
public static partial class DeathScenes
{
    /// <summary>
    /// Seconds that a scene lasts. Scripts use it as the time of their closing keys, so their other
    /// keys have to stay below it.
    /// </summary>
    private const float Length = 1.5f;
    /// <summary>
    /// Stage places are in art pixels; this turns one pixel into 2.7 / PixelsPerUnit world units.
    /// Floor is applied outside that scale, so it is in world units: 1.5 below the scene's origin.
    /// </summary>
    private const float Magnification = 2.7f / Sprite.PixelsPerUnit;
    private const float Floor = -1.5f;

    /// <summary>
    /// Names, the lookup and the error message all read this table, so a new scene needs only a row
    /// here and its script.
    /// </summary>
    private static readonly Dictionary<string, (string Sound, Script Script)> scripts = new()
    {
        ["spiked"] = ("DeathAnim_Spiked", Spiked),
        ["flattened"] = ("DeathAnim_Flattened", Flattened),
        ["blown-up"] = ("DeathAnim_BlownUp", BlownUp),
        ["dunked"] = ("DeathAnim_Dunked", Dunked),
        ["zapped"] = ("DeathAnim_Zapped", Zapped),
        ["frozen"] = ("DeathAnim_Frozen", Frozen),
        ["burnt"] = ("DeathAnim_Burnt", Burnt),
        ["skewered"] = ("DeathAnim_SwordFall", Skewered),
    };

    /// <summary>
    /// Filled on demand. The key is the name alone, so nothing that differs between levels may be
    /// fixed while a scene is built.
    /// </summary>
    private static readonly Dictionary<string, DeathCutscene> templates = [];

    /// <summary>
    /// A script must put the bird on the stage itself, since Build does not, and must return the
    /// clip, because Build goes on chaining from it.
    /// </summary>
    private delegate Clip Script(Clip act, Stage stage, Bird bird);

    public static IReadOnlyCollection<string> Names => scripts.Keys;

    /// <summary>The template of the scene with one of the <see cref="Names"/>.</summary>
    public static DeathCutscene Named(string name)
    {
        if (!scripts.TryGetValue(name, out var scene))
            throw new ArgumentException($"'{name}' is not a death scene; there are {string.Join(", ", Names)}");
        // Checked first so that a scene is built once and later calls share the template.
        if (!templates.ContainsKey(name))
            templates[name] = Template.Of(() => Build(name, scene.Sound, scene.Script));
        return templates[name];
    }

    private static DeathCutscene Build(string name, string sound, Script script)
    {
        var boards = Cutout.Joint(0, Floor, Magnification);
        var stage = new Stage(boards);
        // Laid before the script runs, so both stay behind what the script adds with Prop, Spot or
        // Enter.
        var spotlight = stage.Prop("mishaps/spotlight", 0, 66, 0.92f);
        stage.Prop("mishaps/floor", 0, -1);

        // City is only the costume to start with. The template outlives a level, so the
        // environment is read again each time the clip is entered, falling back to City when there
        // is no game or no current segment.
        var bird = new Bird(Environment.City);
        var act = script(new Clip(name, Length).PopIn(spotlight, 0, 0.2f), stage, bird)
            .OnEnter(() => bird.Wear(Game.Inst?.CurrentLevelSegment?.environment ?? Environment.City));
        var animator = new Animator(act);
        return new SceneObject($"Death Scene {name}") { boards, new DrawGroup(), animator }
            .Attach(new DeathCutscene { animName = name, audioId = sound, animator = animator });
    }

    // Punctured, it whizzes about like a balloon.
    private static Clip Spiked(Clip act, Stage stage, Bird bird)
    {
        // The spikes go on after the bird and so hide its lower part when it lands.
        stage.Enter(bird);
        stage.Prop("mishaps/spikes", 0, 22);
        // The bird lands at 0.22 s, swells until 0.45 s, then flies from point to point at an even
        // pace while it spins three times (1080 degrees) and shrinks. Two puffs of feathers are
        // timed for the turns near x 80 and x -95.
        return act
            .Move(bird.Feet,
                (0, 0, 130), (0.22f, 0, 18, Ease.In), (0.45f, 0, 22), (0.6f, 80, 75, Ease.Linear), (0.72f, 10, 105, Ease.Linear),
                (0.86f, -95, 70, Ease.Linear), (0.98f, -20, 60, Ease.Linear), (1.12f, 70, 110, Ease.Out), (1.35f, 88, 0, Ease.In))
            .Stretch(bird.Feet, (0.22f, 0.9f, 1.1f), (0.45f, 1.35f, 1.25f, Ease.Out),
                (1.3f, 0.55f, 0.5f), (1.42f, 0.85f, 0.3f, Ease.Overshoot))
            .Turn(bird.Middle, (0.45f, 0), (1.3f, 1080, Ease.Linear))
            .Looks(bird, (0, Eye.Open), (0.22f, Eye.Wide), (0.6f, Eye.Dizzy)).Squawk(bird, 0.22f).Scurry(bird, 0.04f, 0.45f)
            .Scatter(stage.Spot(0, 40), "ink/drop", 0.22f, 7, 75, fan: 220)
            .Scatter(stage.Spot(70, 130), "ink/feather", 0.58f, 3, 35)
            .Scatter(stage.Spot(-90, 105), "ink/feather", 0.86f, 3, 35);
    }

    private static Clip Flattened(Clip act, Stage stage, Bird bird)
    {
        var shadow = stage.Prop("props/shadow", scale: 1.4f);
        var puddle = stage.Prop("ink/splat-1");
        stage.Enter(bird);
        var weight = stage.Prop("mishaps/weight", 0, 48);
        // The weight lands at 0.5 s, and the squash, the puddle, the dizzy look and the puffs all
        // hang on that time. It starts to rise at 0.85 s, before the bird springs back at 0.95 s.
        return act
            .Scale(shadow, (0, 0.3f), (0.5f, 1, Ease.In))
            .Move(weight, (0.3f, 0, 300), (0.5f, 0, 6, Ease.In), (0.85f, 0, 6), (1.2f, 0, 300, Ease.In))
            .Stretch(bird.Feet, (0.46f, 1, 1), (0.5f, 1.7f, 0.1f, Ease.Linear), (0.95f, 1.7f, 0.1f), (Length, 1.55f, 0.3f, Ease.Spring))
            .Stretch(puddle, (0.5f, 0, 0), (0.65f, 2.2f, 0.35f, Ease.Out))
            .Turn(bird.Trunk, (0.05f, 0), (0.2f, 22), (0.46f, 22), (0.5f, 0))
            .Looks(bird, (0, Eye.Up), (0.3f, Eye.Wide), (0.5f, Eye.Dizzy)).Squawk(bird, 0.3f)
            .Scatter(stage.Spot(0, 8), "props/puff", 0.5f, 2, 110, fan: 340)
            .Scatter(stage.Spot(0, 14), "props/star", 1.05f, 5, 60, fan: 150);
    }

    private static Clip BlownUp(Clip act, Stage stage, Bird bird)
    {
        stage.Enter(bird);
        var bomb = stage.Prop("mishaps/bomb", 66, 22);
        bomb.Add(Cutout.Of("props/star", 21, 31, 0.7f));
        // The charred bird appears at 0.6 s, exactly when the real one is hidden and the bang,
        // laid in front of both, is at its largest. Keep the three times equal or the swap shows.
        var charred = Charred(act, stage, from: 0.6f, crumblesAt: 1.1f);
        var bang = stage.Prop("mishaps/bang", 24, 48, 1.3f);
        return act
            .Move(bomb, (0, 90, 0), (0.3f, 0, 0, Ease.Out)).Turn(bomb, (0, -200), (0.3f, 0, Ease.Out))
            .Scale(bomb, (0.35f, 1), (0.55f, 1.4f, Ease.In)).Show(bomb, 0, 0.58f)
            .Turn(bird.Trunk, (0.1f, 0), (0.3f, -16), (0.4f, -16), (0.5f, 14))
            .Looks(bird, (0, Eye.Open), (0.38f, Eye.Wide)).Squawk(bird, 0.38f).Show(bird.Feet, 0, 0.6f)
            .Scale(bang, (0.53f, 0), (0.6f, 1, Ease.Out), (0.78f, 0, Ease.WindUp))
            .Turn(charred, (0.65f, 16), (1.05f, 0, Ease.Spring))
            .Scatter(stage.Spot(10, 50), "ink/feather", 0.6f, 9, 135);
    }

    private static Clip Dunked(Clip act, Stage stage, Bird bird)
    {
        // The splash is laid behind the bird and the tub in front, so the bird drops in between
        // them. Its hat is hidden at 0.5 s, while it is down in the tub, and is gone when the legs
        // come up.
        var splash = stage.Prop("mishaps/splash", 0, 70);
        stage.Enter(bird);
        var tub = stage.Prop("mishaps/tub", 0, 41);
        for (var i = 0; i < 4; i++)
        {
            // Bubbles start at x 36, 10, -16 and -42, a tenth of a second apart, with sizes 0.6
            // and 1 in turn. The last one vanishes at 1.49 s, just inside Length.
            var (bubble, at) = (stage.Prop("mishaps/bubble", 36 - 26 * i, 86, 0.6f + i % 2 * 0.4f), 0.8f + 0.1f * i);
            act.Move(bubble, (at, 0, 0), (at + 0.4f, 6, 50, Ease.Linear)).Show(bubble, at, at + 0.39f);
        }

        // It surfaces the wrong way up, with only its legs showing.
        return act
            .Move(bird.Feet, (0, 0, 104), (0.25f, 0, 98), (0.45f, 0, 2, Ease.In), (0.8f, 0, 2), (1.1f, 0, 18, Ease.Overshoot))
            .Scale(bird.Feet, (0.35f, 1), (0.45f, 0.7f), (0.8f, 0.7f), (1.1f, 1.05f))
            .Turn(bird.Middle, (0.25f, 0), (0.5f, -180, Ease.In))
            .Show(bird.Hat, 0, 0.5f)
            .Looks(bird, (0, Eye.Wide)).Squawk(bird, 0).Flap(bird, 0.08f, 0.42f).Scurry(bird, 0.04f, 1.45f)
            .Stretch(splash, (0.38f, 0.5f, 0), (0.55f, 1, 1.1f, Ease.Out), (0.85f, 1.05f, 0, Ease.In))
            .Stretch(tub, (0.42f, 1, 1), (0.48f, 1.08f, 0.96f), (0.9f, 1, 1, Ease.Spring));
    }

    /// <summary>A sooty bird that blinks and falls to ash.</summary>
    private static SceneObject Charred(Clip act, Stage stage, float from, float crumblesAt)
    {
        // Bird and ash are raised inside joints that stand on the floor, so stretching a joint
        // squashes them down to the floor and not towards their middles. The eye has no such joint
        // and blinks about its own centre.
        var charred = stage.Spot().With(Cutout.Of("mishaps/charred", 0, Bird.Waist));
        var ash = stage.Spot().With(Cutout.Of("mishaps/ash", 0, 18));
        var eye = stage.Prop("eye-wide", 12, 55, 0.85f);
        // With crumblesAt at 1.1 the eye blinks from 0.9 to 1 s, the body collapses by 1.28 s, and
        // the eye drops from 1.22 s until Length. So crumblesAt must be at least 0.2 after from
        // and more than 0.12 before Length.
        act.Show(charred, from, crumblesAt + 0.18f).Stretch(charred, (crumblesAt, 1, 1), (crumblesAt + 0.18f, 1, 0.1f, Ease.In))
            .Show(ash, crumblesAt).Stretch(ash, (crumblesAt, 0.5f, 0), (crumblesAt + 0.2f, 1, 1))
            .Show(eye, from).Stretch(eye, (crumblesAt - 0.2f, 1, 1), (crumblesAt - 0.15f, 1, 0.1f), (crumblesAt - 0.1f, 1, 1))
            .Move(eye, (crumblesAt + 0.12f, 0, 0), (Length, -8, -20, Ease.Bounce));
        return charred;
    }
}
