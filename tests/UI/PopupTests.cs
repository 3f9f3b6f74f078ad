/*
 * Asks for popups and answers them through PopupWindowUI, with two windows, YesNo and Quit, on
 * bare panels. Callbacks write to answers and Showing names the live window, so a test can tell
 * who was answered and what is open. A window takes time to close, and most cases concern requests
 * or answers that arrive in that time.
 */
using Corvane;
using static Lumetra.PopupMessageBase;
using static Lumetra.PopupWindowContainer;
using static Lumetra.Tests.UI.BarePanels;

namespace Lumetra.Tests.UI;

public sealed class PopupTests : IDisposable
{
    /// <summary>
    /// Kept as a field so that tests can see which words the YesNo window carries; Play is its own
    /// title.
    /// </summary>
    private readonly UILocLabelText title = new() { csvLineNo = (int)LocIDs.Play };
    private readonly List<string> answers = [];
    private readonly Robot game;

    public PopupTests()
    {
        var question = new SceneObject("Question") { new Widget(), new Label(), title };
        game = Launch(
            [],
            question.Attach(new PopupWindowContainer { popupId = PopupIDs.YesNo, titleText = title }),
            new SceneObject("Quit").Attach(new PopupWindowContainer { popupId = PopupIDs.Quit }));
    }

    private static PopupWindowUI Popups => Panels.popupController;

    /// <summary>
    /// Throws if two windows are live at once, so reading it also checks that they do not overlap.
    /// </summary>
    private static PopupIDs Showing => Popups.popups.SingleOrDefault(window => window.IsLive)?.popupId ?? PopupIDs.None;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_closing_popup_takes_no_second_answer_and_what_is_asked_meanwhile_follows_it()
    {
        Popups.PopupOrQueue(Question());
        Popups.PopupConfirmed(0);
        Popups.PopupOrQueue(PopupIDs.Quit);
        Popups.PopupConfirmed(1);
        Popups.PopupCancelled();
        // The callback chosen by index runs before engineConfirm. The later confirm and cancel
        // leave no trace.
        Assert.Equal(["yes", "confirmed"], answers);
        Assert.Equal(PopupIDs.YesNo, Showing);
        game.Wait(1);
        Assert.Equal(PopupIDs.Quit, Showing);
    }

    [Fact]
    public void A_request_without_a_window_is_dropped_and_a_bare_one_has_the_windows_own_words()
    {
        // Set before the request for Credits, which has no window and logs an error.
        game.ExpectsErrors = true;
        Popups.PopupOrQueue(Question());
        Popups.PopupOrQueue(PopupIDs.Credits);
        Popups.PopupOrQueue(PopupIDs.YesNo);
        Assert.Equal((int)LocIDs.Settings, title.csvLineNo);

        Popups.PopupCancelled();
        Assert.Equal(["Unable to find a popup window container object with the ID 'Credits'"], game.Errors);
        // The title from the first request must not leak into the bare one.
        Assert.Equal((int)LocIDs.Play, title.csvLineNo);

        // There is no callback at index 7, so no answer is added, and nothing is showing
        // afterwards.
        Popups.PopupConfirmed(7);
        game.Wait(1);
        Assert.Equal(["cancelled"], answers);
        Assert.False(Popups.IsShowing());
    }

    [Fact]
    public void An_answer_can_ask_for_another_popup_but_cannot_answer_it()
    {
        Popups.PopupOrQueue(new PopupInfo
        {
            popupId = PopupIDs.Quit,
            confirmCallback = [() => Popups.PopupOrQueue(Question())],
            engineConfirm = Popups.PopupConfirmed,
        });
        Popups.PopupConfirmed();
        game.Wait(1);
        Assert.Equal(PopupIDs.YesNo, Showing);
        Assert.Empty(answers);
    }

    [Fact]
    public void A_popup_that_opens_in_the_frame_the_panel_closed_is_not_pushed_aside_by_the_next()
    {
        Popups.PopupOrQueue(PopupIDs.Quit);
        game.Step();
        Panels.TurnOffScreenImmediately(PanelID.Popups);
        Popups.PopupOrQueue(Question());
        // This request has to wait behind the question, although the panel was shut just before.
        Popups.PopupOrQueue(PopupIDs.Quit);
        game.Wait(1);
        Assert.Equal(PopupIDs.YesNo, Showing);
    }

    /// <summary>
    /// Its title differs from the window's own, so the two can be told apart.
    /// </summary>
    private PopupInfo Question() => new()
    {
        popupId = PopupIDs.YesNo,
        titleLabelsID = LocIDs.Settings,
        confirmCallback = [() => answers.Add("yes"), () => answers.Add("no")],
        engineConfirm = () => answers.Add("confirmed"),
        cancelCallback = () => answers.Add("cancelled"),
    };
}
