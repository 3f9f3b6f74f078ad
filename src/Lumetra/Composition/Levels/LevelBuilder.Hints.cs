namespace Lumetra.Composition;

// The solution in the file is also the level's hints: its lines are the hint lines, and each later step has a trigger.
public sealed partial class LevelBuilder
{
    /// <summary>The size of the place that the character passes to bring up a later step of the hint.</summary>
    public static Vector2 TriggerSize => new(0.1f, 1);

    /// <summary>If the player draws instead of erasing, the lesson ends once the character has walked this far on.</summary>
    private static Vector2 LessonReach => new(1, 0);

    private static SceneObject Threshold(string name, Vector2 place, Component trigger) =>
        new SceneObject(name) { new BoxCollider { IsTrigger = true, Size = TriggerSize }, trigger }.At(place);

    private void AddHints()
    {
        Segment.pulseColor = Palette.Ink;
        Segment.hintParent = Root.Attach(new SceneObject("--Hints--") { ActiveSelf = false });
        Segment.additionalHintPrompt = Root.Attach(Markers.HintAdvice());
        foreach (var move in file.Solution)
        {
            var prompt = move.Prompt == LocIDs.None ? null : Markers.Prompt(move.Prompt);
            if (move.Erases)
            {
                Root.Add(prompt);
                prompt?.SetActive(false);
                AddTrigger(move, new EraserHintTrigger { hintVerts = move.Path, hintPrompt = prompt });
                Root.Add(Threshold("Eraser lesson's end", move.When!.Value + LessonReach, new EraserHintEnd()));
                continue;
            }

            Segment.hintParent.Add(Markers.HintLine(move.Path).With(prompt));
            if (move.When is not null)
                AddTrigger(move, new HintTrigger());
        }
    }

    private void AddTrigger(Move move, PausingTrigger trigger)
    {
        trigger.delay = move.Delay;
        Root.Add(Threshold("Hint trigger", move.When!.Value, trigger));
    }
}
