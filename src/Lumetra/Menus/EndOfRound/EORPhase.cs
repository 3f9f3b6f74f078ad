namespace Lumetra;

/// <summary>One step of the end of a round. The screen resets and shows it, and waits for it to report that it is complete.</summary>
public class EORPhase : Component
{
    /// <summary>Plays the phase's entrance and exit. Taken from the same object when unset.</summary>
    public Animator? animator;

    public float showDisplayDelay;
    public string onStateName = "On";
    public string offStateName = "Off";

    /// <summary>The phase stays in view until the sequence has moved past this one.</summary>
    public PNL_EOR.EorPhase hideAfterPhase = PNL_EOR.EorPhase.None;

    public bool autoContinueOnComplete;

    public event Action? OnComplete;

    public PNL_EOR.EorPhase HideAfterPhase => hideAfterPhase;

    /// <summary>The screen moves on as soon as the phase is complete.</summary>
    public bool AutoContinueOnComplete { get => autoContinueOnComplete; set => autoContinueOnComplete = value; }

    public virtual void RaiseComplete() => OnComplete?.Invoke();

    /// <summary>Runs before every showing.</summary>
    public virtual void Reset()
    {
    }

    public virtual void Show()
    {
        if (showDisplayDelay > 0)
            this.WaitToExecute(showDisplayDelay, () => animator?.Play(onStateName));
        else
            animator?.Play(onStateName);
    }

    /// <summary>Runs when the sequence leaves the phase, which may stay in view for longer.</summary>
    public virtual void PhaseComplete()
    {
    }

    public virtual void Hide() => animator?.Play(offStateName);

    /// <summary>Asks the phase to finish its animation at once.</summary>
    public virtual void HurryPhase()
    {
    }

    /// <summary>Offers the phase a press of Next. True means that it has used the press, and the screen must stay.</summary>
    public virtual bool DoesNeedNextButton() => false;

    public void DisableSelf() => Owner.SetActive(false);

    protected override void OnCreate() => animator ??= Owner.Find<Animator>();
}
