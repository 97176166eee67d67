namespace Ironvale.Game;

/// <summary>
/// The units of a team, filed by place so that a search looks only at those nearby. A unit's node reports each move,
/// and a monster each change to what makes it valid, so a search is never a step behind, not even in the middle of a
/// frame.
/// </summary>
/// <remarks>
/// Every monster searches in every frame, and a crowd grows denser as it grows, so what a search reads is laid out for
/// it: each cell keeps copies of its units side by side, and how far its largest body reaches beside the other cells',
/// so that a search passes a cell that cannot reach it unopened and visits no unit's own objects.
/// </remarks>
sealed class UnitGrid
{
    const float CellSize = 0.5f;

    /// <summary>Cells along each side. Whatever lies further out is filed in the outermost ones.</summary>
    const int Side = 128;

    /// <summary>Bodies that reach further are filed apart, and every search looks at them.</summary>
    const int Large = Side * Side;

    const float MaxFiledReach = 0.9f;

    /// <summary>So few are found sooner by looking at each.</summary>
    const int Handful = 8;

    /// <summary>Covers rounding, so that the grid never rules out a unit that the exact test would take.</summary>
    const float Slack = 0.01f;

    const int Unfiled = -1;

    // By cell, and one more for the large bodies: how many it holds and how far they may reach, their copies, and
    // whose copies they are.
    readonly Head[] heads = new Head[Large + 1];
    readonly Slot[][] slots = new Slot[Large + 1][];
    readonly Entry[][] owners = new Entry[Large + 1][];

    readonly List<Entry> oldestFirst = [];
    readonly List<Entry> moved = [];

    /// <summary>How far the largest body ever filed in a cell reaches.</summary>
    float filedReach;

    // A search's matches. Each key holds a match's age above and its place in foundAt below, so that sorting plain
    // numbers puts them oldest first.
    long[] keys = [];
    Vector2[] foundAt = [];

    public void Add(EntityUI unit)
    {
        var entry = new Entry(unit, this) { Rank = oldestFirst.Count };
        oldestFirst.Add(entry);
        if (keys.Length < oldestFirst.Count)
            (keys, foundAt) = (new long[2 * oldestFirst.Count], new Vector2[2 * oldestFirst.Count]);
        unit.Node.Moved += entry.OnMoved;
        entry.OnMoved();
        if (entry.IsMonster)
            unit.Actor.ValidityChanged += entry.OnValidityChanged;
    }

    public void Remove(EntityUI unit)
    {
        int index = 0;
        while (oldestFirst[index].Unit != unit)
            index++;
        var entry = oldestFirst[index];
        oldestFirst.RemoveAt(index);
        for (; index < oldestFirst.Count; index++)
        {
            var later = oldestFirst[index];
            later.Rank = index;
            if (later.Cell != Unfiled)
                SlotOf(later).Rank = index;
        }
        unit.Node.Moved -= entry.OnMoved;
        if (entry.IsMonster)
            entry.Actor.ValidityChanged -= entry.OnValidityChanged;
        FileIn(entry, Unfiled);
        if (entry.HasMoved)
            moved.Remove(entry);
    }

    /// <summary>Replaces the contents of <paramref name="found"/> with the matches, oldest first.</summary>
    public void FindAll(in UnitQuery query, List<EntityUI> found)
    {
        found.Clear();
        var matches = keys.AsSpan(0, Search(query));
        matches.Sort();
        foreach (long key in matches)
            found.Add(oldestFirst[(int)(key >> 32)].Unit);
    }

    /// <summary>
    /// Only the matches' positions, in no particular order and good until the next search: what a crowd adds up in
    /// every frame, which spares it a visit to each neighbour's node, a list and the sorting.
    /// </summary>
    public ReadOnlySpan<Vector2> FindPositions(scoped in UnitQuery query) => foundAt.AsSpan(0, Search(query));

    /// <summary>Searches outwards, a square ring of cells at a time, until nothing further out can be nearer.</summary>
    public EntityUI FindNearest(in UnitQuery query)
    {
        Refile();
        var nearest = new Nearest();
        if (oldestFirst.Count <= Handful)
        {
            foreach (var entry in oldestFirst)
                Consider(ref nearest, ref SlotOf(entry), entry, query);
            return nearest.Entry?.Unit;
        }

        Consider(ref nearest, Large, query);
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
                        Consider(ref nearest, y * Side + x, query);
            }
        }
        return nearest.Entry?.Unit;
    }

    static (int X, int Y) CellOf(Vector2 point) => (Lane(point.X), Lane(point.Y));

    static int Lane(float coordinate) => (int)Maths.Clamp(coordinate / CellSize + Side / 2, 0, Side - 1);

    /// <summary>Whether a body in a lane may come within a margin of a coordinate. The outermost lanes have no end.</summary>
    static bool IsNear(int lane, float coordinate, float margin)
    {
        float start = (lane - Side / 2) * CellSize;
        return (lane == 0 || coordinate >= start - margin)
            && (lane == Side - 1 || coordinate <= start + CellSize + margin);
    }

    ref Slot SlotOf(Entry entry) => ref slots[entry.Cell][entry.Index];

    /// <summary>Fills the keys and the positions with the matches, and says how many there are.</summary>
    int Search(in UnitQuery query)
    {
        Refile();
        int count = 0;
        var margin = new Vector2(query.Range + filedReach);
        var (left, bottom) = CellOf(query.Centre - margin);
        var (right, top) = CellOf(query.Centre + margin);
        if (oldestFirst.Count <= Handful || (right - left + 1) * (top - bottom + 1) > 4 * oldestFirst.Count)
        {
            foreach (var entry in oldestFirst)
                if (Answers(ref SlotOf(entry), entry, query))
                    count = Keep(ref SlotOf(entry), count);
            return count;
        }

        count = Match(Large, query, count);
        for (int y = bottom; y <= top; y++)
        {
            int row = y * Side;
            for (int x = left; x <= right; x++)
            {
                var head = heads[row + x];
                float reach = query.Range + head.Reach;
                if (head.Count > 0 && IsNear(x, query.Centre.X, reach) && IsNear(y, query.Centre.Y, reach))
                    count = Match(row + x, query, count);
            }
        }
        return count;
    }

    /// <summary>Adds those of a cell that are in range and count.</summary>
    int Match(int cell, in UnitQuery query, int count)
    {
        var (centre, range) = (query.Centre, query.Range);
        var cellSlots = slots[cell].AsSpan(0, heads[cell].Count);
        for (int i = 0; i < cellSlots.Length; i++)
        {
            ref var slot = ref cellSlots[i];
            var offset = slot.Position - centre;
            float limit = range + slot.Reach;
            if (MathF.Abs(offset.X) <= limit && MathF.Abs(offset.Y) <= limit && Answers(ref slot, cell, i, query))
                count = Keep(ref slot, count);
        }
        return count;
    }

    int Keep(ref Slot slot, int count)
    {
        keys[count] = (long)slot.Rank << 32 | (uint)count;
        foundAt[count] = slot.Position;
        return count + 1;
    }

    bool Answers(ref Slot slot, int cell, int index, in UnitQuery query) =>
        IsInRange(ref slot, query) && Accepts(ref slot, query, cell, index, null);

    bool Answers(ref Slot slot, Entry entry, in UnitQuery query) =>
        IsInRange(ref slot, query) && Accepts(ref slot, query, 0, 0, entry);

    static bool IsInRange(ref Slot slot, in UnitQuery query)
    {
        float near = query.Range + slot.Core;
        bool isSurelyInRange =
            query.Range >= 0 && near > 0 && Vector2.DistanceSquared(slot.Position, query.Centre) < near * near;
        return isSurelyInRange || Entity.Reaches(query.Centre, query.Range, slot.Position, slot.Bounds);
    }

    /// <summary>A plain question about a monster is answered from its copy; any other reads the unit itself.</summary>
    bool Accepts(ref Slot slot, in UnitQuery query, int cell, int index, Entry entry)
    {
        if (slot.IsMonster && query.Ignored == null && query.MonsterId == null)
            return slot.IsValidMonster;
        var actor = (entry ?? owners[cell][index]).Actor;
        return query.Accepts(actor, slot.IsMonster, slot.IsMonster ? slot.IsValidMonster : actor.IsValid());
    }

    void Consider(ref Nearest nearest, int cell, in UnitQuery query)
    {
        int count = heads[cell].Count;
        nearest.Seen += count;
        for (int i = 0; i < count; i++)
            Consider(ref nearest, ref slots[cell][i], owners[cell][i], query);
    }

    void Consider(ref Nearest nearest, ref Slot slot, Entry entry, in UnitQuery query)
    {
        float distance = Vector2.Distance(slot.Position, query.Centre);
        bool isNearer =
            distance < nearest.Distance || (distance == nearest.Distance && slot.Rank < nearest.Entry?.Rank);
        if (isNearer && Answers(ref slot, entry, query))
            (nearest.Entry, nearest.Distance) = (entry, distance);
    }

    void Refile()
    {
        foreach (var entry in moved)
        {
            entry.HasMoved = false;
            var position = entry.Unit.Node.Position;
            var bounds = entry.Actor.Bounds;
            float reach = ReachOf(position, bounds);
            int cell = Large;
            if (reach <= MaxFiledReach)
            {
                filedReach = MathF.Max(filedReach, reach);
                var (x, y) = CellOf(position);
                cell = y * Side + x;
            }
            FileIn(entry, cell);
            heads[cell].Reach = MathF.Max(heads[cell].Reach, reach);
            (SlotOf(entry).Position, SlotOf(entry).Bounds) = (position, bounds);
        }
        moved.Clear();
    }

    /// <summary>Files an entry in another cell, or in none, and carries its copy along.</summary>
    void FileIn(Entry entry, int cell)
    {
        if (cell == entry.Cell)
            return;
        var slot =
            entry.Cell == Unfiled
                ? new Slot
                {
                    Rank = entry.Rank,
                    IsMonster = entry.IsMonster,
                    IsValidMonster = entry.IsMonster && entry.Actor.IsValid(),
                }
                : Take(entry.Cell, entry.Index);
        entry.Cell = cell;
        if (cell != Unfiled)
            entry.Index = Put(cell, slot, entry);
    }

    /// <summary>Gives up a place in a cell, filling the gap with the cell's last.</summary>
    Slot Take(int cell, int index)
    {
        var (cellSlots, cellOwners) = (slots[cell], owners[cell]);
        var taken = cellSlots[index];
        int last = --heads[cell].Count;
        if (index < last)
        {
            (cellSlots[index], cellOwners[index]) = (cellSlots[last], cellOwners[last]);
            cellOwners[index].Index = index;
        }
        cellOwners[last] = null;
        // Only an empty cell forgets its largest body: until then a search may open it in vain, but never miss one.
        if (last == 0)
            heads[cell].Reach = 0;
        return taken;
    }

    int Put(int cell, Slot slot, Entry entry)
    {
        int index = heads[cell].Count++;
        if (slots[cell] == null || index == slots[cell].Length)
        {
            Array.Resize(ref slots[cell], Math.Max(4, 2 * index));
            Array.Resize(ref owners[cell], Math.Max(4, 2 * index));
        }
        (slots[cell][index], owners[cell][index]) = (slot, entry);
        return index;
    }

    static float ReachOf(Vector2 position, Rect bounds)
    {
        var extent = Vector2.Max(position - bounds.Min, bounds.Max - position);
        return MathF.Max(extent.X, extent.Y) + Slack;
    }

    void NoteValidity(Entry entry)
    {
        if (entry.Cell != Unfiled)
            SlotOf(entry).IsValidMonster = entry.Actor.IsValid();
    }

    struct Head
    {
        public int Count;

        /// <summary>The furthest reach of the bodies that it has held since it was last empty.</summary>
        public float Reach;
    }

    /// <summary>What a search reads of a unit: a crowd's neighbours fit two to a line of the processor's cache.</summary>
    struct Slot
    {
        public Vector2 Position;
        public Rect Bounds;

        /// <summary>How many of the team came before it.</summary>
        public int Rank;

        /// <summary>From the unit's position to the furthest side of its body's bounds.</summary>
        public readonly float Reach => ReachOf(Position, Bounds);

        /// <summary>To the nearest side of the bounds, less the slack. What reaches so near needs no exact test.</summary>
        public readonly float Core
        {
            get
            {
                var inner = Vector2.Min(Position - Bounds.Min, Bounds.Max - Position);
                return MathF.Min(inner.X, inner.Y) - Slack;
            }
        }

        public bool IsMonster;

        /// <summary>A monster's validity, noted at each change. That of any other unit is asked for each time.</summary>
        public bool IsValidMonster;
    }

    sealed class Entry(EntityUI unit, UnitGrid grid)
    {
        public readonly EntityUI Unit = unit;
        public readonly Entity Actor = unit.Actor;
        public readonly bool IsMonster = unit.Actor is MonsterEntity;
        public int Rank;
        public bool HasMoved;

        /// <summary>Where its copy is.</summary>
        public int Cell = Unfiled;

        public int Index;

        public void OnMoved()
        {
            if (!HasMoved)
                grid.moved.Add(this);
            HasMoved = true;
        }

        public void OnValidityChanged() => grid.NoteValidity(this);
    }

    struct Nearest()
    {
        public Entry Entry;
        public float Distance = float.PositiveInfinity;
        public int Seen;
    }
}
