/*
 * Each Step swaps the two contact sets, refills the current one from the live colliders through
 * the grid, and reports the difference, endings before beginnings. Add gives a collider a new
 * ticket whenever it is enabled, and a member is live only while its collider still bears that
 * ticket. So a contact from an earlier spell is never reported to or about a collider that was
 * since switched off, even if it is on again.
 */
namespace Ironvale.Engine;

/// <summary>Once a physics step, works out which colliders touch and tells those whose contact began or ended.</summary>
public static class Physics
{
    /// <summary>
    /// In order of ticket, as Add appends and RemoveAll keeps the order; a lower index therefore
    /// means the older member.
    /// </summary>
    static readonly List<Member> members = [];
    static readonly OverlapGrid grid = new();
    static readonly List<(int, int)> pairs = [];
    static ContactSet contacts = new();
    static ContactSet formerContacts = new();
    /// <summary>
    /// Counts on through a reset, so earlier tickets are not handed out again. The first is 1,
    /// which leaves 0 for a collider that is off.
    /// </summary>
    static int lastTicket;

    /// <summary>Which layers touch. Until the game says otherwise, all do.</summary>
    public static LayerMatrix Matrix { get; set; } = LayerMatrix.Everything();

    internal static void Add(Collider collider)
    {
        collider.Ticket = ++lastTicket;
        members.Add(new Member(collider, collider.Ticket));
    }

    [BeforeFirstScene]
    static void Install() => FrameLoop.Add(Phase.Physics, "Contacts", Step);

    static void Step()
    {
        (contacts, formerContacts) = (formerContacts, contacts);
        FindContacts();
        foreach (var contact in formerContacts.InOrder)
            if (!contacts.Contains(contact))
                Report(contact, began: false);
        foreach (var contact in contacts.InOrder)
            if (!formerContacts.Contains(contact))
                Report(contact, began: true);
    }

    static void FindContacts()
    {
        // Must come before the grid is filled: shapes are added one per member, so the indices in
        // the pairs are indices into this list.
        members.RemoveAll(static member => !member.IsLive);
        grid.Clear();
        foreach (var member in members)
            grid.Add(member.Collider.WorldShape(), member.Collider.Node.Layer);

        pairs.Clear();
        grid.FindPairs(Matrix, pairs);
        // After the swap this still holds the contacts of two steps ago.
        contacts.Clear();
        // Colliders on the same node make no contact. The grid may give a pair as (3, 7) in one
        // step and (7, 3) in the next, when the layers' sizes change; putting the older first
        // keeps that from looking like an end and a new beginning.
        foreach (var (a, b) in pairs)
            if (!ReferenceEquals(members[a].Collider.Node, members[b].Collider.Node))
                contacts.Add(new Contact(members[Math.Min(a, b)], members[Math.Max(a, b)]));
    }

    static void Report(Contact contact, bool began)
    {
        // The older side hears first. If its handler switches either collider off, the newer side
        // is not told.
        Tell(contact.Older, contact.Newer, began);
        Tell(contact.Newer, contact.Older, began);
    }

    // Any handler may pool either side, and even take it out again as something else: hence the test before each.
    static void Tell(Member listener, Member other, bool began)
    {
        var components = listener.Collider.Node.Components;
        for (int i = 0; i < components.Count && listener.IsLive && other.IsLive; i++)
        {
            if (components[i] is not ITriggerHandler handler)
                continue;
            // Caught for each handler, so one failure does not keep the others from hearing.
            try
            {
                if (began)
                    handler.OnTriggerEnter(other.Collider);
                else
                    handler.OnTriggerExit(other.Collider);
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
            }
        }
    }

    [OnReset]
    static void ResetStatics()
    {
        // The grid and the pairs need no reset, as FindContacts clears both before filling them.
        members.Clear();
        contacts.Clear();
        formerContacts.Clear();
        Matrix = LayerMatrix.Everything();
    }

    /// <summary>A collider during one spell of being enabled.</summary>
    readonly record struct Member(Collider Collider, int Ticket)
    {
        public bool IsLive => Collider.Ticket == Ticket;
    }

    readonly record struct Contact(Member Older, Member Newer);

    sealed class ContactSet
    {
        /// <summary>
        /// Gives the reports a repeatable order, which the hash set does not promise.
        /// </summary>
        public readonly List<Contact> InOrder = [];
        /// <summary>
        /// Keyed by tickets, so a collider that was off and on again between steps counts as newly
        /// touching the same partner.
        /// </summary>
        readonly HashSet<(int, int)> tickets = [];

        public bool Contains(Contact contact) => tickets.Contains((contact.Older.Ticket, contact.Newer.Ticket));

        public void Add(Contact contact)
        {
            tickets.Add((contact.Older.Ticket, contact.Newer.Ticket));
            InOrder.Add(contact);
        }

        public void Clear()
        {
            tickets.Clear();
            InOrder.Clear();
        }
    }
}
