namespace Lumetra;

/// <summary>Shows the level's next hint line. Play goes on when the player has drawn a line.</summary>
public sealed class HintTrigger : PausingTrigger
{
    protected override void ShowHint()
    {
        var segment = Game.Inst.CurrentLevelSegment!;
        segment.CurrentHintIndex++;
        segment.SetHintsEnabled(true);
    }
}
