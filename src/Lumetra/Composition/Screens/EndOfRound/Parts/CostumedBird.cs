using static Lumetra.Composition.Kit;

namespace Lumetra.Composition;

/// <summary>The bird, dressed for the level just played. The animator beside it hands its states on to whichever bird that is.</summary>
public sealed class CostumedBird : Component
{
    private static readonly string[] States = ["Idle", "Win", "Anticipation", "Excited"];

    private readonly Dictionary<Environment, Animator> birds = [];
    private float height;

    /// <summary>A bird with its feet on the object's origin.</summary>
    public static SceneObject Build(float height, string firstState)
    {
        var bird = new CostumedBird { height = height };
        var clips = States.OrderBy(state => state != firstState).Select(state => new Clip(state).OnEnter(() => bird.Play(state)));
        return Box(0, 0, Patch(height * 0.7f, height * 0.09f, Palette.Ink with { A = 0.14f }, height), bird, new Animator(clips));
    }

    private void Play(string state)
    {
        var environment = Game.Inst.CurrentLevelSegment?.environment ?? Environment.City;
        if (!birds.ContainsKey(environment))
            birds[environment] = Owner.Attach(Birds.Large(environment, height)).Get<Animator>();
        foreach (var (home, bird) in birds)
            bird.Owner.SetActive(home == environment);
        birds[environment].Play(state);
    }
}
