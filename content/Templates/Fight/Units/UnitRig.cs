namespace Ironvale.Content;

/// <summary>
/// The nodes that every unit is made of. The model stands at the unit's feet and is flipped by code; its clips move
/// <see cref="Root"/>, below a group that stays put so that a hop does not change who is in front.
/// </summary>
sealed class UnitRig<TView>
    where TView : EntityUI
{
    public UnitRig(string name, float size, int layer, float radius, int order = FightOrder.Unit)
    {
        Size = size;
        Node = new Node(name) { Layer = layer };
        Node.AddComponent<CircleCollider>().Radius = radius;
        View = Node.AddComponent<TView>();
        View.ModelNode = Model = Node.Joint("Model", y: -0.35f * size);
        Model.Picture(UnitClips.Shadow, "Shadow", FightOrder.Shadow, scale: 0.75f * size);

        var figure = Model.Joint("Figure");
        figure.AddComponent<SortingGroup>().SortingOrder = order;
        Root = figure.Joint("Root");
        var body = Root.Picture("Body", name);
        body.Picture("Outline", name + "_Outline", order: -1, Color.White.WithAlpha(0));
        body.Picture("Mask", name + "_Flash", order: 1, Color.White.WithAlpha(0));
        Parts = Model.AddComponent<ReferenceCollector>().Add("Root", Root);
    }

    public float Size { get; }
    public Node Node { get; }
    public TView View { get; }
    public Node Model { get; }
    public Node Root { get; }
    public ReferenceCollector Parts { get; }

    /// <summary>The dust that its birth kicks up, and the bits of that colour that it bursts into.</summary>
    public void AddBirthAndDeath(Paint colour, string bits)
    {
        Model
            .Joint(UnitClips.Dust, y: 0.1f * Size)
            .Dormant()
            .Scatter(
                "FxPuff",
                Pigments.Paper.Alpha(0.8f),
                5,
                0.34f * Size,
                0.55f * Size,
                0.36f,
                e => e.SortingOrder = FightOrder.Drop
            );
        Model
            .Joint(UnitClips.Burst, y: 0.35f * Size)
            .Dormant()
            .Scatter("FxPuff", Pigments.Paper, 4, 0.5f * Size, 0.45f * Size, 0.26f)
            .Scatter(bits, colour, 5 + (int)(3 * Size), 0.2f + 0.08f * Size, 0.95f * Size, 0.32f);
    }

    public Node Animate(string prefix, params Clip[] clips)
    {
        Model.Animate(prefix + "_Anim_", clips);
        return Node;
    }
}
