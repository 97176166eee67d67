using System.Runtime.InteropServices;

namespace Ironvale.Game;

/// <summary>
/// The units of a team, filed by place so that a search looks only at those nearby. A unit's node reports each move,
/// so a search is never a step behind, not even in the middle of a frame.
/// </summary>
sealed class UnitGrid
{
    const float CellSize = 1;

    /// <summary>Cells along each side. Whatever lies further out is filed in the outermost ones.</summary>
    const int Side = 64;

    /// <summary>A body that reaches further is looked at by every search, rather than widen them all.</summary>
    const float MaxFiledReach = 0.9f;

    /// <summary>So few are found sooner by looking at each.</summary>
    const int Handful = 8;

    /// <summary>Covers rounding, so that the grid never rules out a unit that the exact test would take.</summary>
    const float Slack = 0.01f;

    readonly List<Entry>[] cells = new List<Entry>[Side * Side];
    readonly List<Entry> oldestFirst = [];
    readonly List<Entry> large = [];
    readonly List<Entry> moved = [];
    float filedReach;

    /// <summary>Room for a search's matches, by age: plain numbers sort several times faster than entries.</summary>
    int[] matches = [];

    public void Add(EntityUI unit)
    {
        var entry = new Entry(unit, moved) { Rank = oldestFirst.Count };
        oldestFirst.Add(entry);
        if (matches.Length < oldestFirst.Count)
            matches = new int[2 * oldestFirst.Count];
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
        for (; index < oldestFirst.Count; index++)
            oldestFirst[index].Rank = index;
        unit.Node.Moved -= entry.OnMoved;
        entry.FileIn(null);
        if (entry.HasMoved)
            moved.Remove(entry);
    }

    /// <summary>Replaces the contents of <paramref name="found"/> with the matches, oldest first.</summary>
    public void FindAll(in UnitQuery query, List<EntityUI> found)
    {
        found.Clear();
        foreach (int rank in Candidates(query))
            if (oldestFirst[rank] is var entry && entry.Answers(query))
                found.Add(entry.Unit);
    }

    /// <summary>The same with only their positions, which spares a crowd a visit to each neighbour's node.</summary>
    public void FindPositions(in UnitQuery query, List<Vector2> found)
    {
        found.Clear();
        foreach (int rank in Candidates(query))
            if (oldestFirst[rank] is var entry && entry.Answers(query))
                found.Add(entry.Position);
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

    /// <summary>The ranks of those that may be in range, in order.</summary>
    ReadOnlySpan<int> Candidates(in UnitQuery query)
    {
        Refile();
        int count = 0;
        var margin = new Vector2(query.Range + filedReach);
        var (left, bottom) = CellOf(query.Centre - margin);
        var (right, top) = CellOf(query.Centre + margin);
        if (oldestFirst.Count <= Handful || (right - left + 1) * (top - bottom + 1) > 4 * oldestFirst.Count)
            count = Match(oldestFirst, query, count);
        else
        {
            count = Match(large, query, count);
            for (int y = bottom; y <= top; y++)
            for (int x = left; x <= right; x++)
                count = Match(cells[y * Side + x], query, count);
            matches.AsSpan(0, count).Sort();
        }
        return matches.AsSpan(0, count);
    }

    /// <summary>Adds those that may be in range. Every monster asks in every frame, so the loop does without a branch.</summary>
    int Match(List<Entry> entries, in UnitQuery query, int count)
    {
        var (centre, range, ranks) = (query.Centre, query.Range, matches);
        foreach (var entry in CollectionsMarshal.AsSpan(entries))
        {
            var offset = entry.Position - centre;
            float limit = range + entry.Reach;
            ranks[count] = entry.Rank;
            count += MathF.Abs(offset.X) <= limit & MathF.Abs(offset.Y) <= limit ? 1 : 0;
        }
        return count;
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

    sealed class Entry(EntityUI unit, List<Entry> moved)
    {
        public readonly EntityUI Unit = unit;

        /// <summary>How many of the team came before it.</summary>
        public int Rank;
        public Vector2 Position;

        /// <summary>From the unit's position to the furthest side of its body's bounds.</summary>
        public float Reach;

        public bool HasMoved;
        readonly Entity actor = unit.Actor;
        Rect bounds;

        /// <summary>To the nearest side of the bounds, less the slack. What reaches so near needs no exact test.</summary>
        float core;
        List<Entry> home;

        public bool Answers(in UnitQuery query)
        {
            float near = query.Range + core;
            bool isSurelyInRange =
                query.Range >= 0 && near > 0 && Vector2.DistanceSquared(Position, query.Centre) < near * near;
            return (isSurelyInRange || Entity.Reaches(query.Centre, query.Range, Position, bounds))
                && query.Accepts(actor);
        }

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
            bounds = actor.Bounds;
            var extent = Vector2.Max(Position - bounds.Min, bounds.Max - Position);
            Reach = MathF.Max(extent.X, extent.Y) + Slack;
            var inner = Vector2.Min(Position - bounds.Min, bounds.Max - Position);
            core = MathF.Min(inner.X, inner.Y) - Slack;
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
                bool isNearer = distance < Distance || (distance == Distance && entry.Rank < Entry?.Rank);
                if (isNearer && entry.Answers(query))
                    (Entry, Distance) = (entry, distance);
            }
        }
    }
}
