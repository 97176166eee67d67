namespace Ironvale.Playtest;

/// <summary>
/// The game in one language, for a photo to be set up in. An error does not stop the set-up: it is listed
/// with the picture.
/// </summary>
public sealed class Studio(SystemLanguage language, PreparedSave save)
    : GameDriver(new() { Language = language, Save = save })
{
    /// <summary>The seconds that pass between the set-up and the picture.</summary>
    public float Exposure { get; set; } = 1;

    /// <summary>Opens a panel as the game does, and lets <paramref name="fill"/> give it its data.</summary>
    public TView Open<TView>(UIType panel, Action<TView> fill = null)
        where TView : UIBehaviour
    {
        TView opened = null;
        UIManager.Open<TView>(panel).Completed += view =>
        {
            opened = view;
            if (view is UIBaseRef panelView)
                panelView.baseLogic.OpenPlane(true);
            fill?.Invoke(view);
        };
        Host.RunUntil(() => opened != null);
        return opened;
    }

    /// <summary>Shows any template in front, with no logic: as it was built, but for its translated texts.</summary>
    public Node Show(string template)
    {
        var load = AssetsManager.GetAssetAsync<Node>(new WorkBehaviour(), template);
        Finish(load);
        var copy = Node.Instantiate(load.Result, UIManager.GetLayerNode(UILayer.Top));
        if (copy.TryGetComponent(out UIBaseRef view))
        {
            var logic = new UIBaseLogic { baseViewRef = view };
            logic.OpenPlane(true);
            logic.Start();
        }
        return copy;
    }

    /// <summary>Gives the hero of the fight these weapons, one after another.</summary>
    public void Arm(params int[] weapons)
    {
        foreach (int id in weapons)
        {
            var adding = Fight.Hero.ProxyWeapon.AddWeapon(id, false).GetAwaiter();
            WaitFor(() => adding.IsCompleted);
        }
    }

    /// <summary>Loads a monster and puts it down in the fight at once; it is born a little later.</summary>
    public MonsterEntity Spawn(int id, Vector2 position)
    {
        var loading = Global.Instance.RreloadMonsterObj(id).GetAwaiter();
        WaitFor(() => loading.IsCompleted);
        return Fight.UnitManager.SpawnMonster(id, position, 0, true).Actor;
    }

    /// <summary>Leaves the player without a single item.</summary>
    public void SpendAll()
    {
        foreach (var held in BackpackHandle.GetItemsByType(BackPackType.Item).ToList())
            BackpackHandle.RemoveItemByType(held.type, held.id, held.num);
        RedDotHandle.UpdateAllNode();
    }

    /// <summary>The errors logged so far, and what is wrong with the screen.</summary>
    public IEnumerable<string> Faults() => TakeErrors().Concat(ScreenFaults());

    protected override void FailOnErrors() { }

    void Finish(Job job)
    {
        Host.RunUntil(() => job.IsDone);
        job.GetAwaiter().GetResult();
    }
}
