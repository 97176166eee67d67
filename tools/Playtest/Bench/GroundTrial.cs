using Ironvale.Desktop;

namespace Ironvale.Playtest;

/// <summary>
/// An ordinary fight in each arena, every frame drawn twice: with its ground laid as it was before the camera cleared
/// to open ground (whole tiles over a black background, and the land beyond in whole tiles under the yard's edge), and
/// as it is now. The order changes every frame, so that neither way always finds the other's work in the caches.
/// </summary>
static class GroundTrial
{
    const int Monsters = 20;
    const int Drops = 20;
    const int Frames = 300;
    const float LeadInSeconds = 3;

    /// <summary>A window tall enough that the full-size textures are drawn a little smaller than they are.</summary>
    const int TallWindow = 1400;

    public static void Measure(Figures figures)
    {
        using var window = new DesktopWindow(GameDriver.WindowHeight);
        foreach (var arena in new[] { "Vale", "Quarry", "Pass", "Forge" })
        {
            using var game = new GameDriver(new() { Save = PreparedSave.Late });
            var chapter = ChapterHandle
                .GetShowMainLevel()
                .First(level => level.environmentGroup.All(group => group.StartsWith(arena + "_")));
            BackpackHandle.AddItem(BackPackType.Item, (int)ConsumableID.PhysicalStrength, chapter.energy[0]);
            var wave = new CrowdedWave(game, chapter.id, Monsters, Drops);
            var ground = new Ground(game.Fight.MapManager);
            window.Draw();
            wave.Run(LeadInSeconds);

            List<Frame> frames = [];
            for (int frame = 0; frame < Frames; frame++)
            {
                var start = Cost.Now;
                window.TakeInput();
                wave.Step();
                double step = (Cost.Now - start).Cpu;
                bool beforeFirst = frame % 2 == 0;
                var first = Draw(window, ground, asBefore: beforeFirst);
                var second = Draw(window, ground, asBefore: !beforeFirst);
                frames.Add(new(step, beforeFirst ? first : second, beforeFirst ? second : first));
            }
            int change = LargestChange(window, ground);
            window.Resize(Letterbox.WidthFor(TallWindow), TallWindow);
            int changeInTallWindow = LargestChange(window, ground);
            window.Resize(Letterbox.WidthFor(GameDriver.WindowHeight), GameDriver.WindowHeight);

            string name = arena.ToLowerInvariant();
            double stepMs = frames.Average(frame => frame.StepCpu);
            double before = stepMs + frames.Average(frame => frame.Before.Cost.Cpu);
            double now = stepMs + frames.Average(frame => frame.Now.Cost.Cpu);
            figures.Note(name + "StepCpuMs", stepMs);
            figures.Note(name + "FrameCpuMsBefore", before);
            figures.Note(name + "FrameCpuMsNow", now);
            figures.Note(name + "FrameCpuSavedPercent", (1 - now / before) * 100);
            figures.Note(name + "DrawWallMsBefore", frames.Average(frame => frame.Before.Cost.Wall));
            figures.Note(name + "DrawWallMsNow", frames.Average(frame => frame.Now.Cost.Wall));
            figures.Note(name + "ScreensDrawnBefore", frames.Average(frame => frame.Before.Screens));
            figures.Note(name + "ScreensDrawnNow", frames.Average(frame => frame.Now.Screens));
            figures.Note(name + "QuadsBefore", frames.Average(frame => frame.Before.Quads));
            figures.Note(name + "QuadsNow", frames.Average(frame => frame.Now.Quads));
            figures.Note(name + "LargestPixelChange", change);
            figures.Note(name + "LargestPixelChangeTall", changeInTallWindow);
        }
    }

    static Drawn Draw(DesktopWindow window, Ground ground, bool asBefore)
    {
        ground.Lay(asBefore);
        var start = Cost.Now;
        window.Draw();
        return new(Cost.Now - start, ScreensOf(window.DrawList), window.DrawList.QuadCount);
    }

    /// <summary>The most that any channel of any pixel of the frame differs by between the two ways, out of 255.</summary>
    static int LargestChange(DesktopWindow window, Ground ground)
    {
        ground.Lay(asBefore: true);
        var before = window.Capture();
        ground.Lay(asBefore: false);
        return before.Pixels.Zip(window.Capture().Pixels, (a, b) => Math.Abs(a - b)).Max();
    }

    /// <summary>How many times over the quads would cover the screen.</summary>
    static double ScreensOf(DrawList list)
    {
        double area = 0;
        foreach (var quad in list.Vertices.Chunk(4))
        {
            var (one, other) = (quad[2].Position - quad[0].Position, quad[3].Position - quad[1].Position);
            area += Math.Abs(one.X * other.Y - one.Y * other.X) / 2;
        }
        return area / (Screen.Width * Screen.Height);
    }

    readonly record struct Drawn(Cost Cost, double Screens, int Quads);

    readonly record struct Frame(double StepCpu, Drawn Before, Drawn Now);

    /// <summary>The arena's tiles, the land beyond and the camera, which can be put back as they were before.</summary>
    sealed class Ground
    {
        readonly Camera camera = SceneManager.BaseCamera;
        readonly Color background;
        readonly SpriteRenderer beyond;
        readonly Rect covered;
        readonly Rect coveredBefore;
        readonly (SpriteRenderer Tile, Rect[] Details)[] tiles;

        public Ground(MapManager map)
        {
            background = camera.Background;
            var pictures = map.mapNode.Children.Select(child => child.GetComponentInChildren<SpriteRenderer>());
            tiles = [.. pictures.Where(tile => tile?.Details.Length > 0).Select(tile => (tile, tile.Details))];
            beyond = map.mapNode.GetComponentInChildren<EnvironmentGroup>().Beyond;
            covered = beyond.Covered;
            coveredBefore = WholeTilesWithin(beyond, map.boundary.Grown(-map.mapSize.X));
        }

        public void Lay(bool asBefore)
        {
            camera.Background = asBefore ? Color.Black : background;
            beyond.Covered = asBefore ? coveredBefore : covered;
            foreach (var (tile, details) in tiles)
                tile.Details = asBefore ? [] : details;
        }

        // The land beyond used to leave out only those of its tiles whose corners both lay within the hole, which held
        // its bottom and left edges but not its top and right ones.
        static Rect WholeTilesWithin(SpriteRenderer tiled, Rect hole)
        {
            var (origin, size) = (-tiled.Sprite.Pivot * tiled.Size, tiled.Sprite.Size);
            var (first, end) = ((hole.Min - origin) / size, (hole.Max - origin) / size);
            var min = new Vector2(MathF.Ceiling(first.X), MathF.Ceiling(first.Y));
            var max = new Vector2(MathF.Ceiling(end.X), MathF.Ceiling(end.Y)) - Vector2.One;
            return Rect.Between(origin + min * size, origin + max * size);
        }
    }
}
