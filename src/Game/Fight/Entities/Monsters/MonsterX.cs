namespace Ironvale.Game;

/// <summary>The mark on the ground where a unit is about to appear.</summary>
public sealed class MonsterX : NodeComponent
{
    public const int MonsterLook = 0;
    public const int TreeLook = 1;
    public const int DeviceLook = 2;

    public Node RedEffect;
    public Node GreenEffect;
    public Node BlueEffect;

    Action<MonsterX> call;

    /// <summary>The row of the unit to come.</summary>
    public int monsterID { get; private set; }

    /// <summary>The seconds left.</summary>
    public float time { get; private set; }

    /// <summary>True while the mark is not counting down.</summary>
    public bool stop { get; private set; } = true;

    /// <summary>Shows the mark; after the delay it calls back and returns to its pool.</summary>
    public void SetData(int monsterID, float birthDelay, Action<MonsterX> call, int type = MonsterLook)
    {
        (this.monsterID, time, this.call, stop) = (monsterID, birthDelay, call, false);
        Show(
            type switch
            {
                MonsterLook => RedEffect,
                TreeLook => GreenEffect,
                _ => BlueEffect,
            }
        );
    }

    /// <summary>Returns the mark to its pool without calling back. Harmless when it is there already.</summary>
    public void Destroy()
    {
        if (stop)
            return;
        (stop, call) = (true, null);
        Show(null);
        ObjectPool.Push(Node);
    }

    protected override void OnUpdate()
    {
        if (stop)
            return;
        time -= Time.deltaTime;
        if (time >= 0)
            return;
        try
        {
            call?.Invoke(this);
        }
        finally
        {
            Destroy();
        }
    }

    void Show(Node look)
    {
        RedEffect.SetActive(RedEffect == look);
        GreenEffect.SetActive(GreenEffect == look);
        BlueEffect.SetActive(BlueEffect == look);
    }
}
