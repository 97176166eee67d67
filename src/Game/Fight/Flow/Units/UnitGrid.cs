using System.Numerics;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Ironvale.Game;

/// <summary>
/// The units of a team, filed by place so that a search looks only at those nearby. A unit's node reports each move,
/// and a monster each change to what makes it valid, so a search is never a step behind, not even in the middle of a
/// frame.
/// </summary>
/// <remarks>
/// Every monster searches in every frame, and a crowd grows denser as it grows, so what a search reads is laid out for
/// it. The units are filed in rows half a unit high, and each row keeps copies of its units side by side, in order
/// from left to right, with how far its largest body reaches. A search reads one short run of each row that it can
/// reach, and visits no unit's own objects. A row also keeps the fields that a search tests first, each in a list
/// of its own, so that the crowd's own search, which every monster makes, tests a handful of units at once and finds
/// where its run starts by counting, a handful at a time, those that stand too far to the left.
/// </remarks>
sealed class UnitGrid
{
    const float RowHeight = 0.5f;

    /// <summary>Whatever lies further up or down is filed in the outermost rows.</summary>
    const int Rows = 128;

    /// <summary>Bodies that reach further are filed apart, and every search looks at them.</summary>
    const int Large = Rows;

    const float MaxFiledReach = 0.9f;

    /// <summary>So few are found sooner by looking at each.</summary>
    const int Handful = 8;

    /// <summary>Covers rounding, so that the grid never rules out a unit that the exact test would take.</summary>
    const float Slack = 0.01f;

    const int Unfiled = -1;

    // By row, and one more for the large bodies.
    readonly Row[] rows = [.. Enumerable.Range(0, Rows + 1).Select(_ => new Row())];

    readonly List<Entry> oldestFirst = [];
    readonly List<Entry> moved = [];

    /// <summary>How far the largest body ever filed in a row reaches.</summary>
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
            if (later.Row != Unfiled)
                SlotOf(later).Rank = index;
        }
        unit.Node.Moved -= entry.OnMoved;
        if (entry.IsMonster)
            entry.Actor.ValidityChanged -= entry.OnValidityChanged;
        if (entry.Row != Unfiled)
            Take(entry);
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
    public ReadOnlySpan<Vector2> FindPositions(scoped in UnitQuery query) =>
        foundAt.AsSpan(0, Search(query, isForPositions: true));

    /// <summary>Searches outwards, a row above and below at a time, until nothing further out can be nearer.</summary>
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

        var large = rows[Large];
        for (int i = 0; i < large.Count; i++)
            Consider(ref nearest, ref large.Slots[i], large.Owners[i], query);
        int centre = Lane(query.Centre.Y);
        for (int ring = 0; ring < Rows; ring++)
        {
            float gap = (ring - 1) * RowHeight - Slack;
            if (gap > nearest.Distance || gap > query.Range + filedReach)
                break;
            ConsiderRow(ref nearest, centre - ring, query);
            if (ring > 0)
                ConsiderRow(ref nearest, centre + ring, query);
        }
        return nearest.Entry?.Unit;
    }

    static int Lane(float coordinate) => (int)Maths.Clamp(coordinate / RowHeight + Rows / 2, 0, Rows - 1);

    /// <summary>Whether a body in a row may come within a margin of a height. The outermost rows have no end.</summary>
    static bool IsNear(int lane, float coordinate, float margin)
    {
        float start = (lane - Rows / 2) * RowHeight;
        return (lane == 0 || coordinate >= start - margin)
            && (lane == Rows - 1 || coordinate <= start + RowHeight + margin);
    }

    ref Slot SlotOf(Entry entry) => ref rows[entry.Row].Slots[entry.Index];

    /// <summary>
    /// Fills the positions with the matches, and says how many there are. The keys too, unless only the positions of
    /// the crowd are asked for.
    /// </summary>
    int Search(in UnitQuery query, bool isForPositions = false)
    {
        Refile();
        int count = 0;
        float margin = query.Range + filedReach;
        var (bottom, top) = (Lane(query.Centre.Y - margin), Lane(query.Centre.Y + margin));
        if (oldestFirst.Count <= Handful || top - bottom + 1 > 2 * oldestFirst.Count)
        {
            foreach (var entry in oldestFirst)
                if (Answers(ref SlotOf(entry), entry, query))
                    count = Keep(ref SlotOf(entry), count);
            return count;
        }

        // A processor without vectors of eight floats takes the usual way.
        bool isPlain = isForPositions && Vector256.IsHardwareAccelerated && IsPlainCrowd(query);
        count = isPlain ? MatchCrowd(Large, query, count) : Match(Large, query, count);
        for (int lane = bottom; lane <= top; lane++)
        {
            var row = rows[lane];
            if (row.Count > 0 && IsNear(lane, query.Centre.Y, query.Range + row.Reach))
                count = isPlain ? MatchCrowd(lane, query, count) : Match(lane, query, count);
        }
        return count;
    }

    /// <summary>Adds those of a row that are in range and count: a run of it, as it is in order from left to right.</summary>
    int Match(int lane, in UnitQuery query, int count)
    {
        var (centre, range) = (query.Centre, query.Range);
        var row = rows[lane];
        float margin = range + row.Reach;
        var rowSlots = row.Slots.AsSpan(0, row.Count);
        for (int i = FirstFrom(row, centre.X, -margin); i < rowSlots.Length; i++)
        {
            ref var slot = ref rowSlots[i];
            var offset = slot.Position - centre;
            if (offset.X > margin)
                break;
            float limit = range + slot.Reach;
            if (MathF.Abs(offset.X) <= limit && MathF.Abs(offset.Y) <= limit && Answers(ref slot, lane, i, query))
                count = Keep(ref slot, count);
        }
        return count;
    }

    /// <summary>What the crowd asks in every frame: the valid monsters in a range, with no kind named and none left out.</summary>
    static bool IsPlainCrowd(in UnitQuery query) =>
        query.MonstersOnly && query.Ignored == null && query.MonsterId == null && query.Range >= 0;

    /// <summary>
    /// The same as <see cref="Match"/> for a plain question about the crowd, for the positions alone, a handful at a
    /// time. Whether a unit is in reach is a toss-up that the processor would often guess wrong, one at a time; so the
    /// handful is tested at once, and only the units that need the exact test, and those that match, take a turn of
    /// their own, in order from left to right.
    /// </summary>
    int MatchCrowd(int lane, in UnitQuery query, int count)
    {
        var (centre, range) = (query.Centre, query.Range);
        var row = rows[lane];
        float margin = range + row.Reach;
        var (x, y) = (Vector256.Create(centre.X), Vector256.Create(centre.Y));
        var (reach, wide) = (Vector256.Create(range), Vector256.Create(margin));
        ref float xs = ref MemoryMarshal.GetArrayDataReference(row.Xs);
        ref float ys = ref MemoryMarshal.GetArrayDataReference(row.Ys);
        ref float reaches = ref MemoryMarshal.GetArrayDataReference(row.Reaches);
        ref float cores = ref MemoryMarshal.GetArrayDataReference(row.Cores);
        for (int i = FirstFrom(row, centre.X, -margin); i < row.Count; i += Row.AtOnce)
        {
            var at = (nuint)i;
            // The mark past the last stops a run of finite numbers; this stops one with an endless range or a centre
            // that is not a number, which would otherwise read on past the row.
            int left = row.Count - i;
            uint inRow = left >= Row.AtOnce ? uint.MaxValue : (1u << left) - 1;
            var (dx, dy) = (Vector256.LoadUnsafe(ref xs, at) - x, Vector256.LoadUnsafe(ref ys, at) - y);
            // The run ends at the first that stands too far to the right; the end of the row stands beyond anywhere.
            uint beyond = Vector256.GreaterThan(dx, wide).ExtractMostSignificantBits();
            uint run = (beyond & (0u - beyond)) - 1;
            var limit = reach + Vector256.LoadUnsafe(ref reaches, at);
            uint inBox = (
                Vector256.LessThanOrEqual(Vector256.Abs(dx), limit)
                & Vector256.LessThanOrEqual(Vector256.Abs(dy), limit)
            ).ExtractMostSignificantBits();
            // As in IsInRange: what reaches the body's core is surely in range.
            var near = reach + Vector256.LoadUnsafe(ref cores, at);
            uint inRange = (
                Vector256.GreaterThan(near, Vector256<float>.Zero) & Vector256.LessThan(dx * dx + dy * dy, near * near)
            ).ExtractMostSignificantBits();
            uint candidates = run & inBox & inRow;
            for (uint exact = candidates & ~inRange; exact != 0; exact &= exact - 1)
            {
                int one = BitOperations.TrailingZeroCount(exact);
                ref var slot = ref row.Slots[i + one];
                if (Entity.Reaches(centre, range, slot.Position, slot.Bounds))
                    inRange |= 1u << one;
            }
            for (uint found = candidates & inRange; found != 0; found &= found - 1)
            {
                ref var slot = ref row.Slots[i + BitOperations.TrailingZeroCount(found)];
                foundAt[count] = slot.Position;
                count += slot.IsValidMonster ? 1 : 0;
            }
            if (beyond != 0)
                return count;
        }
        return count;
    }

    /// <summary>
    /// The first of a row that stands no further than an offset to the left of a point, or right of it. The row is in
    /// order, so that is how many stand further, which a count of a handful at a time finds without a branch to guess.
    /// </summary>
    static int FirstFrom(Row row, float x, float offset)
    {
        ref float xs = ref MemoryMarshal.GetArrayDataReference(row.Xs);
        if (Vector256.IsHardwareAccelerated)
        {
            var (from, by) = (Vector256.Create(x), Vector256.Create(offset));
            for (int i = 0; ; i += Vector256<float>.Count)
            {
                uint further = Vector256
                    .LessThan(Vector256.LoadUnsafe(ref xs, (nuint)i) - from, by)
                    .ExtractMostSignificantBits();
                if (further != (1u << Vector256<float>.Count) - 1)
                    return i + BitOperations.PopCount(further);
            }
        }
        var (from4, by4) = (Vector128.Create(x), Vector128.Create(offset));
        for (int i = 0; ; i += Vector128<float>.Count)
        {
            uint further = Vector128
                .LessThan(Vector128.LoadUnsafe(ref xs, (nuint)i) - from4, by4)
                .ExtractMostSignificantBits();
            if (further != (1u << Vector128<float>.Count) - 1)
                return i + BitOperations.PopCount(further);
        }
    }

    int Keep(ref Slot slot, int count)
    {
        keys[count] = (long)slot.Rank << 32 | (uint)count;
        foundAt[count] = slot.Position;
        return count + 1;
    }

    bool Answers(ref Slot slot, int lane, int index, in UnitQuery query) =>
        IsInRange(ref slot, query) && Accepts(ref slot, query, lane, index, null);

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
    bool Accepts(ref Slot slot, in UnitQuery query, int lane, int index, Entry entry)
    {
        if (slot.IsMonster && query.Ignored == null && query.MonsterId == null)
            return slot.IsValidMonster;
        var actor = (entry ?? rows[lane].Owners[index]).Actor;
        return query.Accepts(actor, slot.IsMonster, slot.IsMonster ? slot.IsValidMonster : actor.IsValid());
    }

    /// <summary>Looks along a row outwards from the point, both ways, until the rest are too far to either side.</summary>
    void ConsiderRow(ref Nearest nearest, int lane, in UnitQuery query)
    {
        if (lane is < 0 or >= Rows || rows[lane].Count == 0)
            return;
        var row = rows[lane];
        var rowSlots = row.Slots.AsSpan(0, row.Count);
        int start = FirstFrom(row, query.Centre.X, 0);
        for (int i = start - 1; i >= 0 && query.Centre.X - rowSlots[i].Position.X - Slack <= nearest.Distance; i--)
            Consider(ref nearest, ref rowSlots[i], row.Owners[i], query);
        for (
            int i = start;
            i < rowSlots.Length && rowSlots[i].Position.X - query.Centre.X - Slack <= nearest.Distance;
            i++
        )
            Consider(ref nearest, ref rowSlots[i], row.Owners[i], query);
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
            int lane = Large;
            if (reach <= MaxFiledReach)
            {
                filedReach = MathF.Max(filedReach, reach);
                lane = Lane(position.Y);
            }
            if (lane == entry.Row)
            {
                SlotOf(entry).Place(position, bounds);
                rows[entry.Row].Mirror(entry.Index);
                Reorder(entry);
            }
            else
            {
                var slot = entry.Row == Unfiled ? Fresh(entry) : Take(entry);
                slot.Place(position, bounds);
                Put(lane, slot, entry);
            }
            rows[lane].Reach = MathF.Max(rows[lane].Reach, reach);
        }
        moved.Clear();
    }

    static Slot Fresh(Entry entry) =>
        new()
        {
            Rank = entry.Rank,
            IsMonster = entry.IsMonster,
            IsValidMonster = entry.IsMonster && entry.Actor.IsValid(),
        };

    /// <summary>Gives up an entry's place in its row, closing the gap.</summary>
    Slot Take(Entry entry)
    {
        var row = rows[entry.Row];
        var taken = row.Slots[entry.Index];
        int count = --row.Count;
        for (int i = entry.Index; i < count; i++)
        {
            (row.Slots[i], row.Owners[i]) = (row.Slots[i + 1], row.Owners[i + 1]);
            row.Owners[i].Index = i;
            row.Mirror(i);
        }
        row.Owners[count] = null;
        row.Xs[count] = float.PositiveInfinity;
        // A large body passes through many rows, and each would keep its reach and be read in vain ever after.
        if (taken.Reach >= row.Reach)
        {
            row.Reach = 0;
            foreach (ref var slot in row.Slots.AsSpan(0, count))
                row.Reach = MathF.Max(row.Reach, slot.Reach);
        }
        entry.Row = Unfiled;
        return taken;
    }

    /// <summary>Files an entry in a row, in its place from left to right.</summary>
    void Put(int lane, Slot slot, Entry entry)
    {
        var row = rows[lane];
        if (row.Count == row.Slots.Length)
            row.Grow();
        int index = row.Count++;
        for (; index > 0 && row.Slots[index - 1].Position.X > slot.Position.X; index--)
        {
            (row.Slots[index], row.Owners[index]) = (row.Slots[index - 1], row.Owners[index - 1]);
            row.Owners[index].Index = index;
            row.Mirror(index);
        }
        (row.Slots[index], row.Owners[index]) = (slot, entry);
        row.Mirror(index);
        (entry.Row, entry.Index) = (lane, index);
    }

    /// <summary>Moves an entry along its row after a step sideways, which seldom passes more than a neighbour.</summary>
    void Reorder(Entry entry)
    {
        var row = rows[entry.Row];
        int index = entry.Index;
        while (index > 0 && row.Slots[index - 1].Position.X > row.Slots[index].Position.X)
            Swap(row, index, --index);
        while (index < row.Count - 1 && row.Slots[index + 1].Position.X < row.Slots[index].Position.X)
            Swap(row, index, ++index);
    }

    static void Swap(Row row, int one, int other)
    {
        (row.Slots[one], row.Slots[other]) = (row.Slots[other], row.Slots[one]);
        (row.Owners[one], row.Owners[other]) = (row.Owners[other], row.Owners[one]);
        (row.Owners[one].Index, row.Owners[other].Index) = (one, other);
        row.Mirror(one);
        row.Mirror(other);
    }

    static float ReachOf(Vector2 position, Rect bounds)
    {
        var extent = Vector2.Max(position - bounds.Min, bounds.Max - position);
        return MathF.Max(extent.X, extent.Y) + Slack;
    }

    void NoteValidity(Entry entry)
    {
        if (entry.Row != Unfiled)
            SlotOf(entry).IsValidMonster = entry.Actor.IsValid();
    }

    sealed class Row
    {
        public int Count;

        /// <summary>
        /// At least the furthest reach of the bodies that it holds: it grows as soon as one does, and shrinks when the
        /// largest leaves.
        /// </summary>
        public float Reach;

        public Slot[] Slots = new Slot[4];

        /// <summary>Whose copies they are.</summary>
        public Entry[] Owners = new Entry[4];

        // What a search reads first of each copy, field by field, so that it can test a handful at once. After the
        // last, a whole handful more, where the units stand beyond anywhere to the right and whatever else is read
        // there is left out.
        public float[] Xs = Beyond(4);
        public float[] Ys = new float[4 + AtOnce];
        public float[] Reaches = new float[4 + AtOnce];
        public float[] Cores = new float[4 + AtOnce];

        /// <summary>How many a search tests at once.</summary>
        public static int AtOnce => Vector256<float>.Count;

        public void Mirror(int index)
        {
            ref var slot = ref Slots[index];
            (Xs[index], Ys[index], Reaches[index], Cores[index]) = (
                slot.Position.X,
                slot.Position.Y,
                slot.Reach,
                slot.Core
            );
        }

        public void Grow()
        {
            int capacity = 2 * Slots.Length;
            Array.Resize(ref Slots, capacity);
            Array.Resize(ref Owners, capacity);
            var xs = Beyond(capacity);
            Xs.AsSpan(0, Count).CopyTo(xs);
            Xs = xs;
            Array.Resize(ref Ys, capacity + AtOnce);
            Array.Resize(ref Reaches, capacity + AtOnce);
            Array.Resize(ref Cores, capacity + AtOnce);
        }

        static float[] Beyond(int capacity)
        {
            var xs = new float[capacity + AtOnce];
            xs.AsSpan().Fill(float.PositiveInfinity);
            return xs;
        }
    }

    /// <summary>What a search reads of a unit, with the sums that it would otherwise make for each.</summary>
    struct Slot
    {
        public Vector2 Position;
        public Rect Bounds;

        /// <summary>From the unit's position to the furthest side of its body's bounds.</summary>
        public float Reach;

        /// <summary>To the nearest side of the bounds, less the slack. What reaches so near needs no exact test.</summary>
        public float Core;

        /// <summary>How many of the team came before it.</summary>
        public int Rank;

        public bool IsMonster;

        /// <summary>A monster's validity, noted at each change. That of any other unit is asked for each time.</summary>
        public bool IsValidMonster;

        public void Place(Vector2 position, Rect bounds)
        {
            (Position, Bounds, Reach) = (position, bounds, ReachOf(position, bounds));
            var inner = Vector2.Min(position - bounds.Min, bounds.Max - position);
            Core = MathF.Min(inner.X, inner.Y) - Slack;
        }
    }

    sealed class Entry(EntityUI unit, UnitGrid grid)
    {
        public readonly EntityUI Unit = unit;
        public readonly Entity Actor = unit.Actor;
        public readonly bool IsMonster = unit.Actor is MonsterEntity;
        public int Rank;
        public bool HasMoved;

        /// <summary>Where its copy is.</summary>
        public int Row = Unfiled;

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
    }
}
