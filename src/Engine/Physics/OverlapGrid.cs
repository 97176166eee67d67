/*
 * Add files a shape under each cell that its upright bounds touch, in the grid of its layer.
 * FindPairs goes through the pairs of layers that the matrix lets touch, and Search runs the exact
 * overlap test on shapes that share a cell. The order is Clear, then every Add, then FindPairs
 * once, because the marks it leaves in LastSeeker could hide pairs from a second call.
 */
using System.Runtime.InteropServices;

namespace Ironvale.Engine;

/// <summary>
/// Finds the overlapping pairs among many shapes. Each layer has its own grid, so a crowd whose members cannot touch
/// each other costs nothing however tightly it packs. The grids wrap around, so the world needs no edge.
/// </summary>
internal sealed class OverlapGrid
{
    const float CellSize = 2;
    /// <summary>
    /// Must be a power of two, since Cell wraps with a bit mask. With cells of 2 the grid repeats
    /// every 64 units.
    /// </summary>
    const int Side = 32;

    readonly List<Item> items = [];
    /// <summary>
    /// The cells' linked lists, all in one store: Next is an index into this same list, and -1 ends
    /// a chain.
    /// </summary>
    readonly List<(int Item, int Next)> links = [];
    readonly List<Layer> usedLayers = [];
    readonly Layer[] layers = new Layer[LayerMatrix.LayerCount];

    public void Clear()
    {
        // Resets just the layers that were filled; they stay in the layers array, so their storage
        // is reused.
        foreach (var layer in usedLayers)
        {
            layer.Items.Clear();
            Array.Fill(layer.FirstLinks, -1);
        }
        usedLayers.Clear();
        items.Clear();
        links.Clear();
    }

    /// <summary>Adds a shape; pairs name shapes by the order in which they were added.</summary>
    public void Add(in Shape shape, int layerNumber)
    {
        var layer = layers[layerNumber] ??= new Layer(layerNumber);
        if (layer.Items.Count == 0)
            usedLayers.Add(layer);

        var item = new Item(shape);
        for (int y = 0; y < item.Rows; y++)
        for (int x = 0; x < item.Columns; x++)
        {
            // The new link goes in front: it points to the former first link, or to -1 in an empty
            // cell, and then becomes the first.
            ref int first = ref layer.FirstLinks[item.Cell(x, y)];
            links.Add((items.Count, first));
            first = links.Count - 1;
        }
        layer.Items.Add(items.Count);
        items.Add(item);
    }

    public void FindPairs(LayerMatrix matrix, List<(int, int)> pairs)
    {
        for (int i = 0; i < usedLayers.Count; i++)
        for (int j = i; j < usedLayers.Count; j++)
        {
            var (few, many) = (usedLayers[i], usedLayers[j]);
            if (!matrix.Touches(few.Number, many.Number))
                continue;
            // The smaller layer does the seeking: 3 shapes against 500 take 3 searches rather than
            // 500.
            if (few.Items.Count > many.Items.Count)
                (few, many) = (many, few);
            // Within one layer a seeker accepts only later items, so it never meets itself and
            // each pair comes up once. Across two layers no pair can come up twice, so all
            // candidates count, and the first index of a pair may be the larger.
            foreach (int seeker in few.Items)
                Search(seeker, many, firstCandidate: i == j ? seeker + 1 : 0, pairs);
        }
    }

    void Search(int seeker, Layer layer, int firstCandidate, List<(int, int)> pairs)
    {
        // The span gives references into the list, so the marks land in the stored items; nothing
        // may be added while it is in use.
        var all = CollectionsMarshal.AsSpan(items);
        ref var item = ref all[seeker];
        for (int y = 0; y < item.Rows; y++)
        for (int x = 0; x < item.Columns; x++)
        for (int link = layer.FirstLinks[item.Cell(x, y)]; link >= 0; link = links[link].Next)
        {
            int candidate = links[link].Item;
            ref var other = ref all[candidate];
            if (candidate < firstCandidate || other.LastSeeker == seeker)
                continue;
            // Marked before the test, so that a candidate which fails it is not tested again in
            // the next shared cell.
            other.LastSeeker = seeker;
            // Cells wrap, so shapes far apart can share one; this test turns them away.
            if (item.Shape.Overlaps(other.Shape))
                pairs.Add((seeker, candidate));
        }
    }

    sealed class Layer(int number)
    {
        public readonly int Number = number;
        public readonly List<int> Items = [];
        public readonly int[] FirstLinks = [.. Enumerable.Repeat(-1, Side * Side)];
    }

    struct Item
    {
        public readonly Shape Shape;
        public readonly int Columns;
        public readonly int Rows;

        /// <summary>Keeps two shapes that share several cells from being paired in each.</summary>
        public int LastSeeker = -1;

        readonly int left;
        readonly int bottom;

        public Item(in Shape shape)
        {
            Shape = shape;
            var (min, max) = ((shape.Center - shape.Extent) / CellSize, (shape.Center + shape.Extent) / CellSize);
            (left, Columns) = CellRange(min.X, max.X);
            (bottom, Rows) = CellRange(min.Y, max.Y);
        }

        /// <summary>
        /// The mask wraps negative numbers too: column -1 becomes 31, and column 33 becomes 1.
        /// </summary>
        public readonly int Cell(int x, int y) => ((bottom + y) & (Side - 1)) * Side + ((left + x) & (Side - 1));

        /// <summary>
        /// From 0.9 to 2.1 covers cells 0, 1 and 2. The cap at Side keeps a very wide shape from
        /// visiting a wrapped cell twice.
        /// </summary>
        static (int First, int Count) CellRange(float min, float max) =>
            ((int)MathF.Floor(min), (int)MathF.Min(MathF.Floor(max) - MathF.Floor(min) + 1, Side));
    }
}
