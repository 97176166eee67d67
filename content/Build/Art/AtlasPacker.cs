/*
 * Turns sprite sources into texture pages and an index of where each sprite lies. Pack renders the
 * sources in parallel, Arrange splits the pictures into pages, Paint draws and encodes a page, and
 * SpriteOf records each place on it. Positions in Placed are those of the picture itself, inside
 * its margin, so code that needs the whole cell has to subtract Margin again.
 */
using SkiaSharp;

namespace Ironvale.Content;

/// <summary>Rasterises sprites and lays them out in rows, tallest first, on as few pages as hold them.</summary>
public static class AtlasPacker
{
    public const int PageSize = 4096;

    // Each sprite's edge is smeared this far outwards, so that tiles meet and small mip levels take in no neighbour.
    const int Margin = 4;
    /// <summary>
    /// Cells measure whole multiples of 8, so their corners fall on whole pixels when a page is
    /// halved, and again at a quarter and an eighth.
    /// </summary>
    const int Grid = 2 * Margin;

    sealed record Placed(SpriteSource Source, SKBitmap Bitmap, int X, int Y);

    public static SpriteAtlas Pack(string name, IEnumerable<SpriteSource> sources)
    {
        var atlas = new SpriteAtlas { Name = name };
        // Keeping the source order matters because the later sort is stable: sprites of equal
        // height stay in that order, whichever finishes rendering first.
        var pictures = sources
            .AsParallel()
            .AsOrdered()
            .Select(source => (Source: source, Bitmap: Rasteriser.Render(source)))
            .ToList();
        foreach (var (index, page) in Arrange(pictures.OrderByDescending(picture => picture.Bitmap.Height)).Index())
        {
            var texture = Paint($"{name}{index}", page);
            // Aliases become entries of their own that share one place on the page, so they cost
            // no pixels.
            foreach (var placed in page)
            foreach (var alias in placed.Source.Aliases.Prepend(placed.Source.Name))
                atlas.Add(SpriteOf(alias, placed, texture));
        }
        // Painting reads these bitmaps, so they may be released only once the loop has gone
        // through all pages.
        pictures.ForEach(picture => picture.Bitmap.Dispose());
        return atlas;
    }

    /// <summary>
    /// Adds the margin on both sides and rounds up to the grid: 10 pixels need 18 and get 24, while
    /// 8 need 16 and get exactly that.
    /// </summary>
    static int CellSize(int pixels) => (pixels + 2 * Margin + Grid - 1) / Grid * Grid;

    /// <summary>
    /// Relies on the order of its input: the first sprite of a row is its tallest, so a page can
    /// run out of height only where a row begins. No page comes out empty, which matters because
    /// Paint takes maxima over it.
    /// </summary>
    static IEnumerable<List<Placed>> Arrange(IEnumerable<(SpriteSource, SKBitmap)> tallestFirst)
    {
        var page = new List<Placed>();
        var (x, y, rowHeight) = (0, 0, 0);
        foreach (var (source, bitmap) in tallestFirst)
        {
            var (width, height) = (CellSize(bitmap.Width), CellSize(bitmap.Height));
            if (Math.Max(width, height) > PageSize)
                throw new InvalidOperationException($"The sprite \"{source.Name}\" is larger than an atlas page.");
            if (x + width > PageSize)
                (x, y, rowHeight) = (0, y + rowHeight, 0);
            if (y + height > PageSize)
            {
                yield return page;
                (page, x, y, rowHeight) = ([], 0, 0, 0);
            }
            page.Add(new(source, bitmap, x + Margin, y + Margin));
            (x, rowHeight) = (x + width, Math.Max(rowHeight, height));
        }
        if (page.Count > 0)
            yield return page;
    }

    /// <summary>
    /// The sheet is only as large as its cells reach. Both sides are multiples of 8, so the
    /// half-size copy is exact.
    /// </summary>
    static Texture Paint(string name, List<Placed> page)
    {
        var width = page.Max(placed => placed.X - Margin + CellSize(placed.Bitmap.Width));
        var height = page.Max(placed => placed.Y - Margin + CellSize(placed.Bitmap.Height));
        using var sheet = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(SKColors.Transparent);
        foreach (var (_, bitmap, x, y) in page)
        {
            // The shader is moved to the picture's place and repeats its border pixels beyond it.
            // Filling the whole cell therefore draws picture and margin in one go, and Src copies
            // transparent pixels as they are.
            var at = SKMatrix.CreateTranslation(x, y);
            using var smeared = bitmap.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, at);
            using var paint = new SKPaint { Shader = smeared, BlendMode = SKBlendMode.Src };
            canvas.DrawRect(x - Margin, y - Margin, CellSize(bitmap.Width), CellSize(bitmap.Height), paint);
        }
        using var half = sheet.Resize(new SKSizeI(width / 2, height / 2), new SKSamplingOptions(SKFilterMode.Linear));
        return new()
        {
            Name = name,
            Width = width,
            Height = height,
            Png = Encode(sheet),
            HalfPng = Encode(half),
        };
    }

    static byte[] Encode(SKBitmap bitmap)
    {
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
        return png.ToArray();
    }

    /// <summary>
    /// The region leaves out the smeared margin, so its size is that of the rendered picture.
    /// Border takes its sides in the order left, bottom, right, top.
    /// </summary>
    static Sprite SpriteOf(string name, Placed placed, Texture texture)
    {
        var (source, bitmap, x, y) = placed;
        return new()
        {
            Name = name,
            Texture = texture,
            Region = new(x, y, bitmap.Width, bitmap.Height),
            Pivot = source.Pivot,
            PixelsPerUnit = source.PixelsPerUnit,
            Border = new(source.Border.Left, source.Border.Bottom, source.Border.Right, source.Border.Top),
        };
    }
}
