/*
 * Builds the templates that a level needs for its character: the player's body, one set of art per
 * environment, the ink splats and the burst left at death. Player and Art are the ways in, and the
 * private methods supply the pieces. Each object is put together inside a delegate given to
 * Template.Of, which receives the component that the last Attach returns. Pieces that are
 * templates themselves are made before that delegate and captured by it.
 */
namespace Lumetra.Composition;

/// <summary>The character as a level has it: its body and tuning, its art, and what it leaves behind.</summary>
public static class CharacterTemplates
{
    /// <summary>The character's origin is the centre of its body, this far above the ground.</summary>
    public const float Radius = 0.26f;

    /// <summary>
    /// Cutout.Of puts its picture under a joint scaled by PixelsPerUnit, so that places can be
    /// given in art pixels. Dividing by the same number here cancels that, which leaves a cutout at
    /// 0.9 of its picture's own size.
    /// </summary>
    private const float ArtScale = 0.9f / Sprite.PixelsPerUnit;

    public static Player Player()
    {
        // The burst and the three splats are made once, outside the delegate below, so every run
        // of it hands out the same ones.
        var burst = Template.Of(InkBurst);
        BloodSplat[] splats = [Splat(1), Splat(2), Splat(3)];
        return Template.Of(() =>
        {
            var player = new SceneObject("Player") { Tag = "Player", Layer = Layer.Player };
            // The origin is the centre of the circle, so the art container goes 0.26 below it, at
            // the lowest point, where the bird's feet belong. A change of Radius moves both
            // together. The body starts with Simulated off and has to be switched on before
            // physics moves it. The kill cast leaves out the player's own layer, so that it does
            // not find the character itself.
            return player.Attach(new Player
            {
                artContainer = player.Attach(new SceneObject("Art").At(0, -Radius)),
                rb = player.Attach(new Body { Mass = 0.25f, FreezeRotation = true, Simulated = false }),
                collider = player.Attach(new CircleCollider { Radius = Radius, Material = new PhysicsMaterial(Friction: 0.02f) }),
                speed = 1.2f,
                maxIncline = 48,
                minMovementSpeed = 0.3f,
                maxBlockageTime = 0.3f,
                deathImpactSpeed = 3.8f,
                deathImpactImpulse = 3,
                deathDelay = 0.8f,
                deathPfx = burst,
                killCastLayers = LayerMask.AllBut(Layer.Player),
                splatDecals = splats,
                numSplatCasts = 6,
                splatCastDistance = 0.8f,
                splatDecalDistance = 0.5f,
                splatCastLayers = LayerMask.Of(Layer.Default, Layer.Wall, Layer.TrapDoor),
                maxSplatSets = 2,
            });
        });
    }

    /// <summary>The art of every environment, in their order.</summary>
    public static CharacterArt[] Art() => [.. Enum.GetValues<Environment>().Select(Art)];

    /// <summary>
    /// Costume.Of throws for an environment it does not list, so a new member of the enum needs a
    /// costume before Art() can return at all.
    /// </summary>
    private static CharacterArt Art(Environment environment)
    {
        var costume = Costume.Of(environment);
        var winAct = WinActs.Of(environment);
        var (standing, cheering, withTicket) = (Birds.Standing(environment), Birds.Cheering(environment), Birds.WithTicket(environment));
        return Template.Of(() =>
        {
            var (bird, sounds) = (new Bird(environment), new AudioUITrigger());
            var moves = new Animator(bird.States(onFootfall: () =>
            {
                // The player is looked up at each footfall, not when the art is built. With no
                // player, or one in the air, the pattern fails and the step is silent.
                if (Game.PlayerInstance is { HasFooting: true })
                    sounds.FootstepSFX();
            }));
            var art = new SceneObject($"{environment} Bird") { Cutout.Joint(scale: ArtScale).With(bird.Feet), moves, sounds };
            return art.Attach(new CharacterArt
            {
                meshRenderer = art.Attach(new DrawGroup()),
                sprite = standing,
                eorSprite = cheering,
                eorScratchieSprite = withTicket,
                eorBgColor = costume.Background,
                eorTitleColor = costume.Title,
                eorJackpotColor = costume.Jackpot,
                winAnim = winAct,
                winAudioId = "UI_EOR_Cheering",
            });
        });
    }

    /// <summary>
    /// The variant is the number in the picture's name, so 2 loads "bird/ink/splat-2".
    /// </summary>
    private static BloodSplat Splat(int variant) => Template.Of(() =>
    {
        var splat = new SceneObject("Splat");
        var picture = splat.Attach(new SpriteRenderer(Cutout.Art($"ink/splat-{variant}")));
        return splat.Attach(new BloodSplat
        {
            spriteRenderer = picture,
            minScale = 0.5f,
            maxScale = 0.9f,
            minSplatTime = 0.08f,
            maxSplatTime = 0.2f,
        });
    });

    /// <summary>
    /// The blot swells to full size in 0.08 s and is gone by 0.3 s, while the eye flies on until
    /// 0.7 s, turning twice (720 degrees) as it shrinks away.
    /// </summary>
    private static TimedDestroy InkBurst()
    {
        var blot = Cutout.Of("ink/splat-2", scale: 1.2f / Sprite.PixelsPerUnit);
        var eye = Cutout.Of("eye-dizzy", scale: ArtScale);
        var pop = new Clip("Pop")
            .Scale(blot, (0, 0.5f), (0.08f, 1, Ease.Out), (0.3f, 0, Ease.WindUp))
            .Move(eye, (0, 0.08f, 0.15f), (0.35f, 0.12f, 0.8f, Ease.Out), (0.7f, 0.16f, 0.1f, Ease.In))
            .Turn(eye, (0, 0), (0.7f, -720, Ease.Linear))
            .Scale(eye, (0.55f, 1.2f), (0.7f, 0));
        var drops = new ParticleSystem
        {
            Sprites = [Cutout.Art("ink/drop")],
            Burst = 16,
            Lifetime = (0.4f, 0.7f),
            Size = (0.07f, 0.15f),
            Speed = (1.5f, 4),
            Direction = (10, 170),
            Gravity = Physics.Gravity,
        };
        // Feathers fall under a weaker pull than the drops and lose speed to drag, so they drift.
        // They live for up to 1.1 s, longer than the 0.7 s of the clip.
        var feathers = new ParticleSystem
        {
            Sprites = [Cutout.Art("ink/feather")],
            Burst = 7,
            Lifetime = (0.8f, 1.1f),
            Size = (0.2f, 0.28f),
            Speed = (2, 4),
            Direction = (0, 180),
            Gravity = new Vector2(0, -2),
            Drag = 5,
            Rotation = (0, 360),
            Spin = (-220, 220),
        };
        return new SceneObject("Ink Burst") { new DrawGroup { SortingOrder = 24 }, drops, feathers, blot, eye, new Animator(pop) }
            .Attach(new TimedDestroy());
    }
}
