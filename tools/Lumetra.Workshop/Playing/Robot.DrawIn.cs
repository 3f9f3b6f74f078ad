namespace Lumetra.Workshop;

public sealed partial class Robot
{
    /// <summary>From the home screen and back: plays an open drawing on the list's page, and waits for its coins.</summary>
    public void PlayDrawIn(int drawing = 1, float share = 1)
    {
        OpenDrawing(drawing);
        DrawRound(share);
        Wait(3);
        Press("DrawIn/Back");
        Press("Nav/Home");
        DismissPopups();
    }

    /// <summary>From the home screen to a drawing, past the explanation of a first visit.</summary>
    public void OpenDrawing(int drawing = 1)
    {
        Press("Minigames");
        Press("Draw in");
        Press($"Drawing {drawing}");
        DismissPopups();
    }

    /// <summary>Holds until the line is so much of the outline's length, and does not let go.</summary>
    public void GrowLine(float share)
    {
        var board = PNL_DrawIn.Inst;
        WaitUntil(() => !board.mainEorContainer.IsActive, what: "a drawing to play");
        Wait(0.3f);
        var length = share * board.objectHolder.Owner.FindBelow<DrawInDefinition>()!.totalLength;
        HoldAt(Vector2.Zero);
        WaitUntil(() => board.playerLine.Length >= length, what: "the line to grow");
    }

    /// <summary>Draws so much of the outline's length, and watches it wrap until the result appears.</summary>
    public void DrawRound(float share = 1)
    {
        GrowLine(share);
        Release();
        WaitUntil(() => PNL_DrawIn.Inst.mainEorContainer.IsActive, what: "the drawing's result");
    }
}
