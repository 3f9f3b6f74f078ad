namespace Lumetra;

// PENDING
public sealed class LevelSegment : Component
{
    public float hintLength;
    public static List<Vector2> ClosestHintVerts { get; } = [];
    public bool HintEnabled => false;
    public bool PhysicsEnabled => false;
    public LineRenderer CurrentHintLineRenderer => new();
    public static void SetRigidbodyPhysicsEnabled(Body body, bool enable, ref Vector2 storedVelocity, ref float storedAngularVelocity) { }
    public bool CheckHint(IReadOnlyList<Vector2> newVerticies) => false;
    public void SetHintsEnabled(bool enable) { }
    public Environment environment;
    public bool staticLevel;
    public bool showTutorialHint;
    public bool HintUsed { get; set; }
    public bool BlockedCountdownOverrideRigidbodiesMoving => false;
    public CharacterArt CharacterArt => Game.Inst.characterArtAssignments[(int)environment];
    public void StopHints() { }
}
