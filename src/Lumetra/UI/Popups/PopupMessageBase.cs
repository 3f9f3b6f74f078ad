using static Lumetra.PopupWindowContainer;

namespace Lumetra;

/// <summary>Shows popups one at a time, in the order in which they were asked for. Each is answered once.</summary>
public abstract partial class PopupMessageBase : Component
{
    public const PanelID PopupPanelId = PanelID.Popups;

    private readonly Queue<PopupInfo> popupQueue = [];
    private PopupInfo? unanswered;
    private bool isAnswering;

    /// <summary>The behaviour of the popups' screen, which shares the controller's object.</summary>
    public PNL_Popups popupPanel { get => field ??= Owner.Get<PNL_Popups>(); init; }

    /// <summary>Whether a request is on show.</summary>
    public bool IsAwaitingAnswer => unanswered is not null;

    public abstract void Show();

    public abstract void Hide();

    /// <summary>Stays true while the last popup is closing.</summary>
    public abstract bool IsShowing();

    /// <summary>Activates the window with this id, and no other.</summary>
    public abstract PopupWindowContainer? ShowContainer(PopupIDs popupId);

    public void PopupOrQueue(PopupIDs popupId) => PopupOrQueue(new PopupInfo { popupId = popupId });

    public void PopupOrQueue(PopupInfo info)
    {
        popupQueue.Enqueue(info);
        ShowNextIfIdle();
    }

    public void PopupConfirmed() => PopupConfirmed(0);

    public void PopupConfirmed(int index) => Answer(unanswered?.confirmCallback?.ElementAtOrDefault(index) + unanswered?.engineConfirm);

    public void PopupCancelled() =>
        Answer(unanswered is null ? null : (unanswered.cancelCallback ?? DefaultConfirmCallback) + unanswered.engineCancel);

    /// <summary>Shows the oldest request that has a window; false when there is none.</summary>
    public bool TryShowNext()
    {
        while (popupQueue.TryDequeue(out var request))
        {
            RestoreOwnTexts();
            if (ShowContainer(request.popupId) is not { } window)
            {
                Log.Error($"Unable to find a popup window container object with the ID '{request.popupId}'");
                continue;
            }

            Populate(window, request);
            unanswered = request;
            Show();
            return true;
        }

        return false;
    }

    /// <summary>Shows what was asked for while the panel was closing.</summary>
    public void PanelTransitionCallback() => ShowNextIfIdle();

    /// <summary>What cancelling does when the request has no action for it.</summary>
    public void DefaultConfirmCallback() => PanelManager.Instance.DisableScreen(PopupPanelId);

    protected override void OnStart()
    {
        PanelManager.Instance.SetPanelDisableCallback(PopupPanelId, PanelTransitionCallback);
        PanelManager.Instance.rateMe?.InitRateMe();
    }

    private void ShowNextIfIdle()
    {
        if (!isAnswering && !IsShowing())
            TryShowNext();
    }

    private void Answer(Action? actions)
    {
        // The panel can also be up without a request, to show a notice of its own; an answer then closes it.
        if (isAnswering || (unanswered is null && !PanelManager.Instance.IsScreenShown(PopupPanelId)))
            return;

        (unanswered, isAnswering) = (null, true);
        try
        {
            actions?.Invoke();
        }
        finally
        {
            isAnswering = false;
            if (!TryShowNext())
                Hide();
        }
    }
}
