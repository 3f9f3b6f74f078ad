namespace Lumetra.Workshop;

public sealed partial class Robot
{
    /// <summary>Opens the pen gallery from the title or the home screen, unless it is open, and wheels its strip to a pen.</summary>
    public void BrowseTo(LocIDs pen)
    {
        if (IsOn(PanelID.MainMenu))
            GoHome();
        if (!IsOn(PanelID.PencilSelect))
            Press("Pens");
        Wait(0.5f);

        var gallery = PNL_PencilSelect.Inst;
        var cells = gallery.buttonHolder.Children.Select(cell => cell.Get<UI_PencilButton>().pencil.nameId).ToList();
        if (cells.IndexOf(pen) - cells.IndexOf(gallery.SelectedPencil.nameId) is not 0 and var notches)
            WheelList("PencilSelect/Pens", notches);
        WaitUntil(() => gallery.SelectedPencil.nameId == pen, 2);
    }
}
