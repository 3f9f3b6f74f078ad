namespace Lumetra;

/// <summary>Answers whether the player may be tracked for advertising. A desktop has no prompt for it, so the answer is no.</summary>
public static class TrackingConsent
{
    private static bool isRunning;
    private static Action<ConsentState>? onStateRecieved;

    public enum ConsentState { Unknown, Restricted, Denied, Authorised }

    public static ConsentState GetConsentState() => ConsentState.Denied;

    /// <summary>Shows the system's consent prompt, where there is one.</summary>
    public static void RequestConsent()
    {
    }

    /// <summary>Answers at once, or when the request that is running ends.</summary>
    public static void PollTrackingConsent(Action<ConsentState>? _onStateRecieved)
    {
        if (isRunning)
            onStateRecieved += _onStateRecieved;
        else
            _onStateRecieved?.Invoke(GetConsentState());
    }

    /// <summary>Waits for the answer to the system's prompt, hands it to all who asked meanwhile, and goes.</summary>
    public sealed class ConsentRequest : Component
    {
        public void DetermineConsent() => Start(DetermineConsent_CR());

        public IEnumerable<Wait> DetermineConsent_CR()
        {
            RequestConsent();
            ConsentState state;
            while ((state = GetConsentState()) == ConsentState.Unknown)
                yield return Wait.Frame;

            onStateRecieved?.Invoke(state);
            onStateRecieved = null;
            isRunning = false;
            Owner.Destroy();
        }
    }
}
