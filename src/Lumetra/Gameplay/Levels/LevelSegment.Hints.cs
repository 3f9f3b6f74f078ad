namespace Lumetra;

public sealed partial class LevelSegment
{
    public HintLevelRequirement hintLevel = HintLevelRequirement.Mid;

    /// <summary>The second of their travel at which the movers wait while the first hint shows.</summary>
    public float hintPauseTime;

    /// <summary>The hint shows unasked once the character has died <see cref="numDeathsForHint"/> times.</summary>
    public bool showTutorialHint;

    public int numDeathsForHint;
    public int numDeathsForAdditionalHintPrompt = 3;
    public SceneObject? additionalHintPrompt;

    /// <summary>Holds the hint lines in their order of use, and is active exactly while one of them shows.</summary>
    public SceneObject? hintParent;

    public Color pulseColor = Color.Black;
    public float hintLength;

    private LineRenderer[] hintLineRenderers = [];
    private Pencil? hintPencilInstance;
    private Routine? hintIe;

    public HintLevelRequirement HintLevel => hintLevel;

    /// <summary>The player has asked for the hint; that lasts until another level loads.</summary>
    public bool HintUsed { get; set; }

    public int CurrentHintIndex { get; set; }

    public bool HintEnabled => hintParent is { ActiveSelf: true };

    public bool HintsComplete => CurrentHintIndex == hintLineRenderers.Length;

    public LineRenderer CurrentHintLineRenderer => hintLineRenderers[CurrentHintIndex];

    private IReadOnlyList<Vector2> CurrentHint => hintLineRenderers.ElementAtOrDefault(CurrentHintIndex)?.Points ?? [];

    public void SetHintsEnabled(bool enable)
    {
        if (hintParent is null)
            return;

        StopTracing();
        hintParent.SetActive(enable);
        if (enable)
            ShowCurrentHint();

        // The first hint is only right at one moment of the movers' travel, so they wait there while it shows.
        foreach (var mover in CurrentHintIndex == 0 ? movingObjects : [])
        {
            if (enable)
                mover.SnapToHintPos(hintPauseTime);
            else
                mover.MoveFromHint(hintPauseTime);
        }
    }

    /// <summary>Calls off any hint or eraser tutorial that is about to come up.</summary>
    public void StopHints()
    {
        foreach (var trigger in resettableObjects.OfType<PausingTrigger>())
            trigger.StopAllRoutines();
    }

    /// <summary>The point so far, from 0 to 1, along the current hint.</summary>
    public Vector2 GetHintPosition(float t)
    {
        if (CurrentHint.Count >= 2)
            return Polyline.PointAt(CurrentHint, hintLength * t);

        Log.Error($"Hints not set up correctly for {Name}!");
        return Vector2.Zero;
    }

    protected override void OnFrame()
    {
        if (!HintEnabled)
            return;

        pulseColor = pulseColor with { A = MathF.Sin(Time.Now * Game.Inst.hintPulseSpeed) * 0.25f + 0.65f };
        foreach (var line in hintLineRenderers)
            line.StartColor = line.EndColor = pulseColor;
    }

    protected override void OnDisable() => StopTracing();

    private void CollectHints()
    {
        hintParent ??= Owner.Attach(new SceneObject("--Hints--") { ActiveSelf = false });
        hintLineRenderers = [.. hintParent.AllBelow<LineRenderer>(includeInactive: true)];
    }

    private void ShowCurrentHint()
    {
        PNL_HUD.Inst.SetHintButtonEnabled(false);
        UpdateHintLength();
        for (var i = 0; i < hintLineRenderers.Length; i++)
            hintLineRenderers[i].Owner.SetActive(i == CurrentHintIndex);
        StartHintCoroutine();
    }

    private void UpdateHintLength() => hintLength = Polyline.Length(CurrentHint);

    private void StartHintCoroutine()
    {
        if (CurrentHintIndex < hintLineRenderers.Length)
            hintIe = Start(TraceHint());
    }

    private IEnumerable<Wait> TraceHint()
    {
        while (true)
        {
            var pen = hintPencilInstance = Pooling.Spawn(Game.Inst.CurrentPencilPrefab)!;
            pen.SetUi(false);
            pen.Enable(true);
            foreach (var wait in QuessaUtils.TimerLoop(hintLength / Game.Inst.hintDrawSpeed, t =>
                pen.Owner.Position = GetHintPosition(t), null))
                yield return wait;

            var faded = false;
            pen.FadeOut(() => faded = true, false);
            yield return Wait.Until(() => faded);
            ReturnHintPencil();
            yield return Wait.Seconds(Game.Inst.hintReplayDelay);
        }
    }

    private void StopTracing()
    {
        hintIe?.Stop();
        hintIe = null;
        ReturnHintPencil();
    }

    private void ReturnHintPencil()
    {
        if (hintPencilInstance is { InUse: true, IsDestroyed: false })
            hintPencilInstance.Recycle();
        hintPencilInstance = null;
    }
}
