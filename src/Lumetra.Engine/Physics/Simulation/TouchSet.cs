namespace Lumetra.Engine;

/// <summary>The pairs of colliders that touch during one step, in the order in which they were found.</summary>
internal sealed class TouchSet
{
    private readonly Dictionary<(Collider, Collider, bool), int> places = [];

    public List<Entry> Entries { get; } = [];

    public bool Contains(Entry entry) => IndexOf(entry) >= 0;

    /// <summary>Adds a pair, or merges it with what is known: impulses add up, and the fastest approach speaks for the pair.</summary>
    public void Add(Entry entry)
    {
        var index = IndexOf(entry);
        if (index < 0)
        {
            places.Add((entry.Own, entry.Contact.Other, entry.IsTrigger), Entries.Count);
            Entries.Add(entry);
            return;
        }

        var known = Entries[index];
        var added = entry.Own == known.Own ? entry.Contact : entry.Contact.Mirrored(entry.Own);
        var leading = Approach(added) > Approach(known.Contact) ? added : known.Contact;
        Entries[index] = known with { Contact = leading with { Impulse = known.Contact.Impulse + added.Impulse } };
    }

    public void Clear()
    {
        places.Clear();
        Entries.Clear();
    }

    private static float Approach(Contact contact) => Vector2.Dot(contact.RelativeVelocity, contact.Normal);

    private int IndexOf(Entry entry) =>
        places.TryGetValue((entry.Own, entry.Contact.Other, entry.IsTrigger), out var index)
        || places.TryGetValue((entry.Contact.Other, entry.Own, entry.IsTrigger), out index) ? index : -1;

    /// <summary>A pair, as <paramref name="Own"/> feels it.</summary>
    public readonly record struct Entry(Collider Own, Contact Contact, bool IsTrigger = false);
}
