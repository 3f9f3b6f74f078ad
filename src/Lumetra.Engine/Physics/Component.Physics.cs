namespace Lumetra.Engine;

// These calls come after the physics step, once for each pair of colliders, to every component on the collider's object
// and on its body's. They come to a switched-off component too, for as long as its object is active.
public abstract partial class Component
{
    internal void Receive(TouchEvent touch) => Call(touch, static (self, touch) => self.Dispatch(touch));

    protected virtual void OnContactEnter(Contact contact) { }

    protected virtual void OnContactStay(Contact contact) { }

    protected virtual void OnContactExit(Contact contact) { }

    /// <summary>One of the two colliders is a trigger, and at least one has a <see cref="Body"/>.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    protected virtual void OnTriggerStay(Collider other) { }

    protected virtual void OnTriggerExit(Collider other) { }

    private void Dispatch(TouchEvent touch)
    {
        switch (touch.Stage, touch.IsTrigger)
        {
            case (TouchStage.Enter, false): OnContactEnter(touch.Contact); break;
            case (TouchStage.Stay, false): OnContactStay(touch.Contact); break;
            case (TouchStage.Exit, false): OnContactExit(touch.Contact); break;
            case (TouchStage.Enter, true): OnTriggerEnter(touch.Contact.Other); break;
            case (TouchStage.Stay, true): OnTriggerStay(touch.Contact.Other); break;
            case (TouchStage.Exit, true): OnTriggerExit(touch.Contact.Other); break;
        }
    }
}
