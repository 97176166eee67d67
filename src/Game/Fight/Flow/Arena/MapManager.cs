namespace Ironvale.Game;

/// <summary>Lays out the arena around the origin, and knows its bounds.</summary>
public abstract class MapManager(FightManager fightManager) : WorkBehaviour
{
    const int MinTiles = 4;
    const float edgeSize = 0.64f;
    const float environmentEdgeSize = 1;

    /// <summary>How far the land beyond reaches in under the wall, so that no seam can open along its outer edge.</summary>
    const float beyondUnderWall = 1 / 16f;

    public readonly FightManager FightManager = fightManager;

    /// <summary>The size of one tile.</summary>
    public readonly Vector2 mapSize = Vector2.One;

    /// <summary>The whole map.</summary>
    public Rect boundary;

    /// <summary>Where units may walk. The cliff at the bottom takes more room, so its centre is a little above 0.</summary>
    public Rect boundaryFight;

    /// <summary>Where decorations may lie.</summary>
    public Rect boundaryEnvironment;

    /// <summary>The centre of the bottom-left tile.</summary>
    public Vector2 offsetPos;

    Node _mapNode;

    public Node mapNode
    {
        get
        {
            if (_mapNode == null)
                _mapNode = Scenes.Active.Roots.FirstOrDefault(root => root.Name == "Map") ?? new Node("Map");
            return _mapNode;
        }
    }

    public virtual void OnEnter() => Create();

    public virtual void Create()
    {
        var level = FightManager.InitData;
        Create(
            level.Width,
            level.Height,
            1 + FightManager.Hero.SumOfEntries(EntryType.entry58),
            level.EnvironmentGroup
        );
    }

    public void Create(int width, int height, float scale, List<string> environmentGroupList)
    {
        ClearItem();
        int columns = Math.Max(MinTiles, Maths.CeilToInt(width * scale));
        int rows = Math.Max(MinTiles, Maths.CeilToInt(height * scale));
        boundary = Rect.Around(Vector2.Zero, new Vector2(columns, rows));
        offsetPos = boundary.Min + mapSize / 2;
        boundaryFight = new Rect(
            boundary.X + edgeSize,
            boundary.Y + 1.25f * edgeSize,
            boundary.Width - 2 * edgeSize,
            boundary.Height - 1.75f * edgeSize
        );
        boundaryEnvironment = boundary.Grown(-environmentEdgeSize);

        var group = Decorate(environmentGroupList[Rng.Range(0, environmentGroupList.Count)]);
        if (group.Beyond != null)
            group.Beyond.Covered = boundary.Grown(-beyondUnderWall);
        LayTiles(columns, rows, group.GroundColor);
        ClearTo(group.OpenGround);
    }

    public void ClearItem() => ObjectPool.Push(mapNode.Children);

    /// <summary>Lays a tile. Its place is counted in tiles from the bottom-left one.</summary>
    public SpriteRenderer CreateItem(string itemName, float x, float y, Color color)
    {
        var tile = ObjectPool.Pop(itemName, new Vector2(x, y) * mapSize + offsetPos, 0, mapNode);
        var renderer = tile.Children[0].GetComponent<SpriteRenderer>();
        renderer.Color = color;
        return renderer;
    }

    EnvironmentGroup Decorate(string name)
    {
        var group = ObjectPool.Pop(name, Vector2.Zero, 0, mapNode);
        foreach (var decoration in group.Children)
            decoration.SetActive(boundaryEnvironment.Contains(decoration.Position));
        return group.GetComponent<EnvironmentGroup>();
    }

    // The tiles draw only where they differ from open ground, and leave the rest to the arena's camera.
    static void ClearTo(Color openGround)
    {
        var camera = SceneManager.BaseCamera;
        if (camera != SceneManager.UICamera)
            camera.Background = openGround;
    }

    void LayTiles(int columns, int rows, Color color)
    {
        float right = columns - 1;
        float top = rows - 1;
        CreateItem("Map_LeftDown", 0, 0, color);
        CreateItem("Map_RightDown", right, 0, color);
        CreateItem("Map_LeftUp", 0, top, color);
        CreateItem("Map_RightUp", right, top, color);
        CreateItem("Map_Center", right / 2, top / 2, color).Size = new(columns - 2, rows - 2);
        CreateItem("Map_Up", right / 2, top, color).Size = new(columns - 2, 1);
        CreateItem("Map_Down", right / 2, 0, color).Size = new(columns - 2, 1);

        // The side pieces lie on their side in their templates.
        CreateItem("Map_Left", 0, top / 2, color).Size = new(rows - 2, 1);
        CreateItem("Map_Right", right, top / 2, color).Size = new(rows - 2, 1);
    }
}
