namespace Lumetra.Engine;

// Every query clears the list that it is given, and heeds the layer and pair filters.
public abstract partial class Collider
{
    /// <summary>Every point at which this collider rested against a solid one when the last step ended.</summary>
    public void GetContacts(List<Contact> results)
    {
        results.Clear();
        foreach (var (own, contact, _) in Physics.Touches.Points)
        {
            if (own == this)
                results.Add(contact);
            else if (contact.Other == this)
                results.Add(contact.Mirrored(own));
        }
    }

    /// <summary>The colliders that this one touched in the last step, triggers included.</summary>
    public void GetTouching(List<Collider> results)
    {
        results.Clear();
        foreach (var (own, contact, _) in Physics.Touches.Pairs)
        {
            if (own == this || contact.Other == this)
                results.Add(own == this ? contact.Other : own);
        }
    }

    /// <summary>The colliders, triggers included, that lie within a margin of this one right now.</summary>
    public void GetOverlaps(List<Collider> results, float margin = 0)
    {
        results.Clear();
        if (IsLive)
            Probe.FindOverlaps(Physics.Sync(), this, margin, bodiesOnly: false, results);
    }

    /// <summary>
    /// What this collider would come within a margin of on a straight way, nearest first and triggers included. What it merely
    /// slides along or moves away from is no hit; what it is already sunk into is a hit without a normal.
    /// </summary>
    public void Cast(Vector2 direction, float distance, List<RayHit> results, float margin = 0)
    {
        results.Clear();
        if (IsLive)
            Probe.Sweep(Physics.Sync(), this, direction.Normalised(), distance, margin, results);
    }
}
