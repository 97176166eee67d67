namespace Ironvale.Game;

/// <summary>
/// The units of a team, filed by place so that a search looks only at those nearby. A unit's node reports each move,
/// so a search is never a step behind, not even in the middle of a frame.
/// </summary>
sealed class UnitGrid
{
    const float CellSize = 1.5f;

    /// <summary>Cells along each side. Whatever lies further out is filed in the outermost ones.</summary>
    const int Side = 48;

    /// <summary>A body that reaches further is looked at by every search, rather than widen them all.</summary>
    const float MaxFiledReach = 1.25f;

    /// <summary>So few are found sooner by looking at each.</summary>
    const int Handful = 8;

    /// <summary>Covers rounding, so that the grid never rules out a unit that the exact test would take.</summary>
    const float Slack = 0.01f;

    readonly List<Entry>[] cells = new List<Entry>[Side * Side];
    readonly List<Entry> oldestFirst = [];
    readonly List<Entry> large = [];
    readonly List<Entry> moved = [];
    readonly List<Entry> matches = [];
    float filedReach;
    long arrivals;

    public void Add(EntityUI unit)
    {
        var entry = new Entry(unit, arrivals++, moved);
        oldestFirst.Add(entry);
        unit.Node.Moved += entry.OnMoved;
        entry.OnMoved();
    }

    public void Remove(EntityUI unit)
    {
        int index = 0;
        while (oldestFirst[index].Unit != unit)
            index++;
        var entry = oldestFirst[index];
        oldestFirst.RemoveAt(index);
        unit.Node.Moved -= entry.OnMoved;
        entry.FileIn(null);
        if (entry.HasMoved)
            moved.Remove(entry);
    }

    /// <summary>Replaces the contents of <paramref name="found"/> with the matches, oldest first.</summary>
    public void FindAll(in UnitQuery query, List<EntityUI> found)
    {
        Refile();
        matches.Clear();
        var margin = new Vector2(query.Range + filedReach);
        var (left, bottom) = CellOf(query.Centre - margin);
        var (right, top) = CellOf(query.Centre + margin);
        if (oldestFirst.Count <= Handful || (right - left + 1) * (top - bottom + 1) > 4 * oldestFirst.Count)
            Match(oldestFirst, query);
        else
        {
            Match(large, query);
            for (int y = bottom; y <= top; y++)
            for (int x = left; x <= right; x++)
                Match(cells[y * Side + x], query);
            matches.Sort(static (a, b) => a.Arrival.CompareTo(b.Arrival));
        }

        found.Clear();
        foreach (var match in matches)
            found.Add(match.Unit);
    }

    /// <summary>Searches outwards, a square ring of cells at a time, until nothing further out can be nearer.</summary>
    public EntityUI FindNearest(in UnitQuery query)
    {
        Refile();
        var nearest = new Nearest();
        nearest.Consider(oldestFirst.Count <= Handful ? oldestFirst : large, query);
        var (centreX, centreY) = CellOf(query.Centre);
        for (int ring = 0; ring < Side && nearest.Seen < oldestFirst.Count; ring++)
        {
            float gap = (ring - 1) * CellSize - Slack;
            if (gap > nearest.Distance || gap > query.Range + filedReach)
                break;
            for (int y = Math.Max(centreY - ring, 0); y <= Math.Min(centreY + ring, Side - 1); y++)
            {
                int step = Math.Abs(y - centreY) == ring ? 1 : 2 * ring;
                for (int x = centreX - ring; x <= centreX + ring; x += step)
                    if (x is >= 0 and < Side)
                        nearest.Consider(cells[y * Side + x], query);
            }
        }
        return nearest.Entry?.Unit;
    }

    static (int X, int Y) CellOf(Vector2 point) => (Lane(point.X), Lane(point.Y));

    static int Lane(float coordinate) => (int)Maths.Clamp(coordinate / CellSize + Side / 2, 0, Side - 1);

    void Match(List<Entry> entries, in UnitQuery query)
    {
        if (entries == null)
            return;
        foreach (var entry in entries)
        {
            float limit = query.Range + entry.Reach;
            if (Vector2.Distance(entry.Position, query.Centre) <= limit && query.Accepts(entry.Unit.Actor))
                matches.Add(entry);
        }
    }

    void Refile()
    {
        foreach (var entry in moved)
        {
            entry.Measure();
            if (entry.Reach > MaxFiledReach)
            {
                entry.FileIn(large);
                continue;
            }
            filedReach = MathF.Max(filedReach, entry.Reach);
            var (x, y) = CellOf(entry.Position);
            entry.FileIn(cells[y * Side + x] ??= []);
        }
        moved.Clear();
    }

    sealed class Entry(EntityUI unit, long arrival, List<Entry> moved)
    {
        public readonly EntityUI Unit = unit;
        public readonly long Arrival = arrival;
        public Vector2 Position;

        /// <summary>From the unit's position to the furthest corner of its body's bounds.</summary>
        public float Reach;

        public bool HasMoved;
        List<Entry> home;

        public void OnMoved()
        {
            if (!HasMoved)
                moved.Add(this);
            HasMoved = true;
        }

        public void Measure()
        {
            HasMoved = false;
            Position = Unit.Node.Position;
            var body = Unit.Actor.pengzhuangCollider;
            var bounds = body == null ? new Rect(Position, Vector2.Zero) : body.Bounds;
            Reach = Vector2.Max(Position - bounds.Min, bounds.Max - Position).Length() + Slack;
        }

        public void FileIn(List<Entry> list)
        {
            if (list == home)
                return;
            home?.Remove(this);
            list?.Add(this);
            home = list;
        }
    }

    struct Nearest()
    {
        public Entry Entry;
        public float Distance = float.PositiveInfinity;
        public int Seen;

        public void Consider(List<Entry> entries, in UnitQuery query)
        {
            if (entries == null)
                return;
            Seen += entries.Count;
            foreach (var entry in entries)
            {
                float distance = Vector2.Distance(entry.Position, query.Centre);
                bool isNearer = distance < Distance || (distance == Distance && entry.Arrival < Entry?.Arrival);
                if (isNearer && distance <= query.Range + entry.Reach && query.Accepts(entry.Unit.Actor))
                    (Entry, Distance) = (entry, distance);
            }
        }
    }
}
