/*
 * Builds the sheet that leads to the scratch card: three tickets fanned above the card's picture,
 * and one button that calls BtnScratchCard on the end-of-round panel. A plain EORPhase runs it,
 * with no callbacks of its own beyond the two clips.
 */
using static Lumetra.Composition.Kit;

namespace Lumetra.Composition;

/// <summary>The invitation to the scratch card that a full set of tickets has won.</summary>
internal static class TicketsPhase
{
    public static EORPhase Build()
    {
        var content = Box(0, 0,
            Banner(LocIDs.EOR_TicketsFull, Palette.Plum, 760, 100).At(0, 270),
            CostumedBird.Build(225, "Excited").At(-450, -205),
            Ticket(-130, 150, 24),
            Ticket(0, 165, 0),
            Ticket(130, 150, -24),
            Picture(Sprite.Load("rewards/scratch-card"), 400, 266).At(0, 0).Swaying(),
            Confetti.Twinkle(new Vector2(520, 340)),
            MainButton("Scratch", CaptionFace(LocIDs.EOR_Scratch, Palette.Mint, Icons.Hand, 340, 100), () => PNL_EOR.Inst.BtnScratchCard())
                .At(0, -215));

        var phase = Sheet("Tickets", content).Hidden().Attach(new EORPhase { autoContinueOnComplete = true });
        // The progression display is switched on only when the sheet has finished popping in. Off
        // disables the phase at its end, after the content has left.
        phase.Owner.Add(new Animator(
            PopIn("On", content).AtEnd(() => PNL_EOR.ProgressionVisible = true),
            PopOut("Off", content).AtEnd(phase.DisableSelf)));
        return phase;
    }

    private static SceneObject Ticket(float x, float y, float tilt) => Icon(Icons.Ticket, 120).At(x, y).Tilted(tilt).Bobbing();
}
