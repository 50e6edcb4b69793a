/*
 * Turns collider movement into trigger calls, once per Step. Add, Remove and NoteMove only keep
 * the static lists up to date between steps. Step then refreshes the shapes of moved colliders,
 * files those that are no travellers in the grid, and sweeps each traveller along its way.
 * Comparing the resulting contacts with those of the step before decides which are exits, entries
 * or stays.
 */
namespace Engine.Triggers;

/// <summary>
/// Finds the contacts of each physics step and reports them: exits, then entries as they came on the way, then stays.
/// </summary>
internal static class TriggerWorld
{
    /// <summary>A traveller that goes farther than this in one step was put there, and touches nothing on the way.</summary>
    private const float LongestSweep = 40;
    private const float ShortestStride = 0.05f;

    private static readonly List<Collider> Travellers = [];
    private static readonly HashSet<Collider> Moved = [];
    private static readonly List<Collider> Candidates = [];
    private static ColliderGrid grid = new();
    private static List<Contact> contacts = [];
    private static List<Contact> earlier = [];

    static TriggerWorld() => HostState.OnReset(() =>
    {
        Travellers.Clear();
        Moved.Clear();
        (grid, contacts, earlier) = (new(), [], []);
    });

    public static void Add(Collider collider)
    {
        if (collider.IsTraveller)
            Travellers.Add(collider);
        // Counts as moved, so that the next step gives it a shape and a place in the grid.
        NoteMove(collider);
    }

    public static void Remove(Collider collider)
    {
        Travellers.Remove(collider);
        Moved.Remove(collider);
        grid.Remove(collider);
    }

    public static void NoteMove(Collider collider) => Moved.Add(collider);

    public static void Step()
    {
        foreach (var collider in Moved)
        {
            collider.Shape = collider.WorldShape;
            if (!collider.IsTraveller)
                grid.Place(collider);
        }

        // Cleared before any listener runs, so a move made during the reports waits for the next
        // step.
        Moved.Clear();
        (earlier, contacts) = (contacts, earlier);
        // After the swap this is the list from two steps ago, emptied for reuse.
        contacts.Clear();
        for (var i = 0; i < Travellers.Count; i++)
            FindContacts(i);
        contacts.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        ReportContacts();
    }

    private static void FindContacts(int index)
    {
        var traveller = Travellers[index];
        var shape = traveller.Shape;
        // Without an earlier place the way is zero, and the traveller is tested only where it
        // stands.
        var way = shape.Center - (traveller.CameFrom ?? shape.Center);
        way = way.Length() > LongestSweep ? Vector3.Zero : way;
        traveller.CameFrom = shape.Center;

        Candidates.Clear();
        // The box spans the whole way: going from x 0 to 10 with a reach of 1 searches around 5
        // with a reach of 6, from -1 to 11.
        grid.Find(shape.Center - way / 2, shape.Reach + Vector3.Abs(way) / 2, Candidates);
        // Travellers are not in the grid; taking only later ones meets each pair once.
        for (var later = index + 1; later < Travellers.Count; later++)
            Candidates.Add(Travellers[later]);

        foreach (var other in Candidates)
        {
            if (FirstTouch(shape, way, other.Shape) is { } when)
                contacts.Add(new(traveller, other, when));
        }
    }

    // Strides of a quarter of the traveller's own thickness cannot step over anything, however thin. The place it came from
    // belongs to the last step.
    private static float? FirstTouch(in RoundedBox shape, Vector3 way, in RoundedBox other)
    {
        // A thickness of 1 and a way of 2 give 8 strides. At least one is made, so a resting
        // traveller is tested too.
        var strides = Math.Max(MathF.Ceiling(way.Length() / Math.Max(shape.Thickness / 4, ShortestStride)), 1);
        for (var stride = 1; stride <= strides; stride++)
        {
            if ((shape with { Center = shape.Center - way * (1 - stride / strides) }).Overlaps(other))
                return stride / strides;
        }

        return null;
    }

    private static void ReportContacts()
    {
        // Listeners may switch colliders off here, which leaves both contact lists as they are;
        // Report then skips those contacts.
        foreach (var contact in earlier)
        {
            if (!contact.IsAmong(contacts))
                contact.Report(static (listener, other) => listener.OnTriggerExit(other));
        }

        foreach (var contact in contacts)
        {
            if (!contact.IsAmong(earlier))
                contact.Report(static (listener, other) => listener.OnTriggerEnter(other));
        }

        foreach (var contact in contacts)
            contact.Report(static (listener, other) => listener.OnTriggerStay(other));
    }
}
