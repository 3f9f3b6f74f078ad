using Lumetra.Composition;

namespace Lumetra.Workshop;

/// <summary>One try at the level on screen, from the moment it appears to the win or the death.</summary>
public sealed class Attempt
{
    private const float Patience = 40;

    // A line takes this long to become solid after it is released.
    private const int SettlingFrames = 5;

    private readonly Robot robot;
    private readonly float appearedAt;
    private readonly int earlierDeaths;
    private readonly List<float> cues = [];
    private bool gaveUp;

    /// <summary>Waits until the level has appeared and can be drawn on.</summary>
    public Attempt(Robot robot)
    {
        this.robot = robot;
        robot.WaitUntil(() => Game.PlayerInstance is not null && !Game.LevelStarted && !Robot.HasWon);
        (appearedAt, earlierDeaths) = (Time.Now, Game.levelDeaths);
        robot.WaitUntil(() => DrawingManager.Inst.Enabled);
        Level = LevelFile.Read(Game.Inst.CurrentLevelData!.levelData.Path);
    }

    public LevelFile Level { get; }

    /// <summary>Seconds of play so far, without the time for which it was frozen.</summary>
    public float Seconds { get; private set; }

    /// <summary>The second of play at which each step of the solution was made.</summary>
    public IReadOnlyList<float> Cues => cues;

    public bool Won { get; private set; }

    public bool Died { get; private set; }

    public int Stars { get; private set; }

    public bool CollectedTicket { get; private set; }

    private bool IsOver => Won || Died || gaveUp;

    /// <summary>Asks for the hint, and traces each step as it comes up.</summary>
    public Attempt FollowHints(bool fetchTicket = false)
    {
        if (!Game.Inst.CurrentLevelSegment!.HintEnabled)
            robot.Press("Hint");
        return Perform(Hand.Steady, (index, _) => index == 0 || Game.Paused, fetchTicket);
    }

    /// <summary>Makes the solution's strokes unaided, each timed to land at its cue in an attempt that followed the hints.</summary>
    /// <param name="snaps">Whether a stroke near a hint that shows is snapped onto it, as it is for a player; without, the hand alone
    /// counts.</param>
    public Attempt PlayByHand(Hand hand, IReadOnlyList<float> timing, bool snaps = true)
    {
        var closeness = DrawingManager.Inst.averageHintClosenessRequired;
        if (!snaps)
            DrawingManager.Inst.averageHintClosenessRequired = 0;
        try
        {
            return Perform(hand, (index, lead) => index == 0
                ? Game.Inst.CurrentLevelSegment!.HintEnabled || Time.Now - appearedAt >= Game.Inst.CurrentLevelSegment.hintPauseTime - lead
                : Game.Inst.ShouldShowHint ? Game.Paused : Seconds >= timing.ElementAtOrDefault(index) - lead);
        }
        finally
        {
            DrawingManager.Inst.averageHintClosenessRequired = closeness;
        }
    }

    /// <summary>
    /// Draws a level's solution, perhaps on another level, with a steady hand and without waiting for hints: each step so as to land at
    /// its moment, or as soon after it as it can. The first line's moment is counted from the level's appearing; each later step's comes
    /// <c>delay</c> seconds after the character has passed its <c>when</c>.
    /// </summary>
    public Attempt PlaySolution(LevelFile level)
    {
        Watching(() =>
        {
            foreach (var (index, move) in level.Solution.Index())
            {
                var stroke = Hand.Steady.Attempt(move.Path);
                var lead = move.Erases ? stroke.Seconds / 2 : stroke.Seconds + SettlingFrames * robot.FrameTime;
                if (index == 0)
                {
                    robot.TryWaitUntil(() => IsOver || Time.Now - appearedAt >= level.FirstLineAt - lead, Patience);
                }
                else
                {
                    // The character passes nothing in a level that no line has started.
                    if (!Game.LevelStarted || !robot.TryWaitUntil(() => IsOver || HasPassed(move.When!.Value), Patience) || IsOver)
                        return;
                    var due = Seconds + move.Delay - lead;

                    // Once the character has won, the level stops a moment before the round's end shows.
                    if (!robot.TryWaitUntil(() => IsOver || Seconds >= due, Patience) || IsOver || !Game.LevelStarted)
                        return;
                }

                TakeTool(move);
                robot.HoldAt(stroke.Points[0]);
                robot.Follow(stroke.Points, stroke.SpeedAt);
                robot.Release();
                AwaitPlay();
            }
        });
        return this;
    }

    /// <summary>
    /// Ends the attempt as lost once it is clear that no line has started the level, as when every stroke was refused: only a started
    /// level can be won. Where a death would count, see it through instead.
    /// </summary>
    public Attempt UnlessStarted()
    {
        Watching(AwaitPlay);
        gaveUp = !IsOver && !Game.LevelStarted;
        return this;
    }

    /// <summary>Takes away a lesson's hint, so that a stroke counts for what it is and is not snapped onto the hint.</summary>
    public Attempt Unhinted()
    {
        var level = Game.Inst.CurrentLevelSegment!;
        level.showTutorialHint = false;
        if (level.HintEnabled)
            level.SetHintsEnabled(false);
        return this;
    }

    public Attempt Draw(params Vector2[] path)
    {
        robot.Drag(path);
        return this;
    }

    /// <summary>Drops the shortest line out of the way, and another whenever a lesson stops play to ask for more.</summary>
    public Attempt DoNothingUseful()
    {
        Watching(() =>
        {
            do
            {
                if (PNL_HUD.EraserFtueActive)
                {
                    robot.Press("Erase");
                    robot.Press("Draw");
                }

                Draw(Level.Aside, Level.Aside.AddY(-0.3f));
                AwaitPlay();
            }
            while (!Game.Paused && robot.TryWaitUntil(() => IsOver || Game.Paused, Patience) && !IsOver);
        });
        return this;
    }

    /// <summary>Watches until the character has won or died, or clearly never will.</summary>
    public Attempt SeeItThrough()
    {
        Watching(() => robot.TryWaitUntil(() => IsOver, Patience));
        return this;
    }

    /// <param name="isDue">Given a step's index and how long before its moment the stroke has to begin.</param>
    private Attempt Perform(Hand hand, Func<int, float, bool> isDue, bool fetchTicket = false)
    {
        Watching(() =>
        {
            foreach (var (index, move) in Level.Solution.Index())
            {
                var stroke = hand.Attempt(move.Path);
                var lead = (move.Erases ? stroke.Seconds / 2 : stroke.Seconds + SettlingFrames * robot.FrameTime) - stroke.Lateness;
                if (!Game.Inst.ShouldShowHint)
                    TakeTool(move);
                if (!robot.TryWaitUntil(() => IsOver || isDue(index, lead), Patience) || IsOver)
                    return;

                cues.Add(Seconds);
                TakeTool(move);
                robot.HoldAt(stroke.Points[0]);
                robot.Follow(stroke.Points, stroke.SpeedAt);
                robot.Release();
                AwaitPlay();
                if (index == 0 && fetchTicket && Level.Ticket is { } ticket)
                    Draw(ticket + new Vector2(-0.65f, -0.85f), ticket + new Vector2(0, -0.5f), ticket + new Vector2(0.65f, -0.85f));
            }
        });
        return this;
    }

    /// <summary>Whether the character touches a hint's trigger at this place, as it would on its way past.</summary>
    private static bool HasPassed(Vector2 place)
    {
        if (Game.PlayerInstance is not { } bird || !Game.LevelStarted)
            return false;
        var offset = Vector2.Abs(bird.rb.Position - Game.Inst.CurrentLevelSegment!.Owner.Position - place);
        var outside = Vector2.Max(offset - LevelBuilder.TriggerSize / 2, Vector2.Zero);
        return outside.LengthSquared() < CharacterTemplates.Radius * CharacterTemplates.Radius;
    }

    private void AwaitPlay() => robot.TryWaitUntil(() => IsOver || (Game.LevelStarted && !Game.Paused), seconds: 2);

    private void TakeTool(Move move)
    {
        if (!IsOver && DrawingManager.Inst.Erasing != move.Erases)
            robot.Press(move.Erases ? "Erase" : "Draw");
    }

    private void Watching(Action play)
    {
        robot.Stepped += Watch;
        play();
        robot.Stepped -= Watch;
    }

    private void Watch()
    {
        if (IsOver)
            return;
        if (Game.LevelStarted && !Game.Paused)
            Seconds += Time.Delta;
        (Won, Died) = (Robot.HasWon, Game.levelDeaths > earlierDeaths);
        CollectedTicket |= Game.LuckyTicketCollectedThisRound;
        Stars = Won ? Game.Inst.CurrentLevelSegment!.CurrentStarsAwarded : 0;
    }
}
