namespace Ironvale.Content;

/// <summary>The scene of every fight, the nine tiles of its yard, and each arena's decorations.</summary>
static class ArenaTemplates
{
    /// <summary>Layouts for each arena, so that two fights in it do not look the same.</summary>
    const int Layouts = 3;

    /// <summary>Wide enough that the camera never sees its edge, even from a corner of an enlarged yard.</summary>
    const float BeyondSize = 90;

    // Under everything that is part of the fight.
    const int BeyondOrder = -1003;
    const int TileOrder = -1002;
    const int PatchOrder = -1001;
    const int DecorOrder = -1000;

    [Scene]
    static Node Fight()
    {
        var scene = new Node("Fight");
        var camera = scene.Joint("Camera").AddComponent<Camera>();
        camera.PixelsPerUnit = 96;
        return scene;
    }

    [Template]
    static IEnumerable<Node> Tiles() =>
        new[] { "LeftDown", "RightDown", "LeftUp", "RightUp", "Center", "Up", "Down", "Left", "Right" }.Select(Tile);

    [Template]
    static IEnumerable<Node> Decorations() =>
        Scenery.All.SelectMany(arena => Enumerable.Range(1, Layouts).Select(layout => Decoration(arena, layout)));

    static Node Tile(string place)
    {
        var tile = new Node($"Map_{place}");
        var picture = Picture(tile, tile.Name, TileOrder);
        (picture.Mode, picture.Details) = (SpriteMode.Tiled, GroundArt.Details(place));
        picture.Node.LocalRotation = place is "Left" or "Right" ? 90 : 0;
        return tile;
    }

    static Node Decoration(Scenery arena, int layout)
    {
        var group = new Node($"{arena.Name}_Scenery{layout}");
        var look = group.AddComponent<EnvironmentGroup>();
        (look.GroundColor, look.OpenGround) = (arena.GroundColor.ToColor(), arena.Floor.ToColor());

        var beyond = look.Beyond = Picture(group, $"{arena.Name}_Beyond", BeyondOrder);
        (beyond.Mode, beyond.Size) = (SpriteMode.Tiled, new Vector2(BeyondSize));
        foreach (var (sprite, position, flipped) in arena.Scatter(seed: 100 * layout))
        {
            var picture = Picture(group, sprite, sprite.Contains("Patch") ? PatchOrder : DecorOrder);
            (picture.Node.LocalPosition, picture.FlipX) = (position, flipped);
        }
        return group;
    }

    static SpriteRenderer Picture(Node parent, string sprite, int order) =>
        parent.Picture(sprite, sprite, order).GetComponent<SpriteRenderer>();
}
