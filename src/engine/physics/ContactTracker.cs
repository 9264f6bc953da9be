/*
 * Gathers touching pairs through Record during a step, then Deliver sorts them by serial, raises
 * their events and empties the list. Comparing this step's keys with those of the previous
 * delivery tells a new contact from a lasting one, so Deliver has to run once per step, even
 * without contacts.
 */
namespace Pelorix.Engine;

/// <summary>Collects the contacts of one physics step, and afterwards raises their events in a fixed order.</summary>
internal sealed class ContactTracker
{
    readonly List<Contact> contacts = new(128);
    HashSet<(long, long)> touching = new(128);
    HashSet<(long, long)> touchedBefore = new(128);

    /// <param name="normal">From <paramref name="a"/> toward <paramref name="b"/>.</param>
    public void Record(Collider a, Collider b, Vector3 normal = default)
    {
        // The lower serial goes first and the normal turns with it, so a pair reported either way
        // round gives one key.
        var contact = a.Serial < b.Serial ? new Contact(a, b, normal) : new Contact(b, a, -normal);
        if (touching.Add(contact.Key))
        {
            contacts.Add(contact);
        }
    }

    public void Deliver()
    {
        contacts.Sort(static (a, b) => a.Key.CompareTo(b.Key));
        foreach (var contact in contacts)
        {
            // An earlier handler may have switched a side off. Once begun, though, a contact is told to both sides.
            if (contact.Key == (contact.First.Serial, contact.Second.Serial))
            {
                Raise(contact, isNew: !touchedBefore.Contains(contact.Key));
            }
        }

        (touching, touchedBefore) = (touchedBefore, touching);
        // After the swap this is the older set, reused empty.
        touching.Clear();
        contacts.Clear();
    }

    static void Raise(Contact contact, bool isNew)
    {
        var (first, second, normal) = contact;
        if (first.IsTrigger || second.IsTrigger)
        {
            if (isNew)
            {
                first.RaiseTriggerEntered(second);
                second.RaiseTriggerEntered(first);
            }

            first.RaiseTriggerStayed(second);
            second.RaiseTriggerStayed(first);
        }
        else
        {
            // If the first moves at 3 along z and the second rests, the first is told -3 and the
            // second 3.
            var approach = (second.Body?.Motion ?? Vector3.Zero) - (first.Body?.Motion ?? Vector3.Zero);
            var (toFirst, toSecond) = (new Collision(second, -normal, approach), new Collision(first, normal, -approach));
            if (isNew)
            {
                first.RaiseCollision(toFirst);
                second.RaiseCollision(toSecond);
            }

            first.RaiseCollisionStayed(toFirst);
            second.RaiseCollisionStayed(toSecond);
        }
    }

    readonly record struct Contact(Collider First, Collider Second, Vector3 Normal)
    {
        /// <summary>
        /// Copied at recording, so a later change of either Serial shows up as a mismatch in
        /// Deliver.
        /// </summary>
        public (long, long) Key { get; } = (First.Serial, Second.Serial);
    }
}
