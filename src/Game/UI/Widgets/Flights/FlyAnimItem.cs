/*
 * Runs one flight of reward icons inside a pooled group. FlyAnimControlLogic pops the group and
 * calls SetData, which places it at the start point and puts the launches, the callback and the
 * end on one time line. LaunchIcon gives each icon its own path from there. The time line ends by
 * calling Destroy on the control, which comes back through CloseItem before the group returns to
 * its pool.
 */
namespace Ironvale.Game;

/// <summary>One flight: a few copies of an icon that burst out and then stream to their goal.</summary>
public sealed class FlyAnimItemRef : UIBehaviour
{
    public const string GroupPool = "FlyAnimItem";
    public const string IconPool = "FlyAnimItemItem";

    [NonSerialized]
    public FlyAnimItemLogic logic;

    public override void OnCreate()
    {
        base.OnCreate();
        if (logic == null)
            logic = AddComponent<FlyAnimItemLogic>();
        logic.viewRef = this;
    }
}

public sealed class FlyAnimItemLogic : WorkBehaviour
{
    const int MostIcons = 15;
    const int BurstReach = 160;
    const float StreamSeconds = 0.5f;
    const float LingerSeconds = 2;

    public FlyAnimItemRef viewRef;

    readonly List<Node> _obj_list = [];
    BPItem bPItem;
    Sprite sprite;
    Vector2 end_pos;

    public void SetData(
        FlyAnimControlRef mControl,
        BPItem bPItem,
        Sprite Sprite,
        Vector2 startPos,
        Vector2 endPos,
        Action<BPItem> closeBack
    )
    {
        (this.bPItem, sprite, end_pos) = (bPItem, Sprite, endPos);
        viewRef.Node.Position = startPos;
        // An amount of 0 still launches one icon, which also keeps the division below from zero;
        // 40 launches 15.
        int num = Maths.Clamp(bPItem.num, 1, MostIcons);
        float step = StreamSeconds / num;

        // One time line that ends with the flight, so that nothing of it can reach the next use of this group.
        LaunchIcon();
        // With 5 icons the step is 0.1 s: launches at 0 to 0.4, the callback at 0.5, the end at
        // 2.5. An icon's path takes 0.7 s, so the last is done at 1.1, before its group goes.
        var plan = Tween.Sequence().For(this).Wait(step);
        for (int i = 1; i < num; i++)
            plan.Call(LaunchIcon).Wait(step);
        plan.Call(() => closeBack?.Invoke(bPItem)).Wait(LingerSeconds).Call(() => mControl.logic.Destroy(viewRef.Node));
    }

    /// <summary>Stops the flight, and gives its icons back.</summary>
    public void CloseItem()
    {
        // Must precede the return of the icons, or a running tween could still move one that the
        // pool has handed out again.
        Tween.KillAll(this);
        foreach (var icon in _obj_list.Where(icon => icon != null))
            ObjectPool.TryPush(icon);
        _obj_list.Clear();
    }

    public override void OnDispose()
    {
        Tween.KillAll(this);
        base.OnDispose();
    }

    void LaunchIcon()
    {
        var icon = ObjectPool.Pop(FlyAnimItemRef.IconPool, viewRef.Node);
        (icon.LocalPosition, icon.LocalScale) = (Vector2.Zero, Vector2.One);
        var image = icon.GetComponent<Image>();
        Paint(image);
        icon.SetActive(true);
        _obj_list.Add(icon);

        var burst = new Vector2(Rng.Range(-BurstReach, BurstReach), Rng.Range(-BurstReach, BurstReach));
        Tween
            .Sequence()
            .For(this)
            .Append(icon.TweenLocalPosition(burst, 0.2f))
            .Append(icon.TweenPosition(end_pos + new Vector2(0, -0.05f), 0.5f))
            .Join(image.TweenAlpha(0, 0.5f).Eased(Ease.InQuad))
            .Call(() =>
            {
                AudioController.Instance.PlaySound("货币获取");
                // Only hidden: it stays in the list until CloseItem gives it back.
                icon.SetActive(false);
            });
    }

    void Paint(Image image)
    {
        // Undoes the alpha of 0 that an icon's last flight left on it.
        image.Color = Color.White;
        if (sprite != null)
            image.Sprite = sprite;
        else if (bPItem.type == BackPackType.Equipment)
            UIReadImage.ReadUISprite(this, image, ConfigHandle.Config.GetEquipmentByid(bPItem.id).Icon);
        else if (bPItem.type == BackPackType.Item)
            UIReadImage.ReadPropIcon(this, image, bPItem.id);
        else if (ObjectPool.GetPool(FlyAnimItemRef.IconPool, out var pool))
            image.Sprite = pool.orgin.GetComponent<Image>().Sprite;
    }
}
