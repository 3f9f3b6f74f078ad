namespace Lumetra;

/// <summary>Shows the level's next hint line, unless a line already does its job. Play goes on when the player has drawn a line.</summary>
public sealed class HintTrigger : PausingTrigger
{
    private static LevelSegment Segment => Game.Inst.CurrentLevelSegment!;

    protected override bool TakeStep()
    {
        Segment.CurrentHintIndex++;
        return !Segment.IsHintDrawn();
    }

    protected override void ShowHint() => Segment.SetHintsEnabled(true);
}
