using System.Runtime.InteropServices;

namespace Ironvale.Game;

/// <summary>The layer of numbers that float up from hits, heals and pick-ups.</summary>
public sealed class GamingDropBloodRef : UIBaseRef<GamingDropBloodLogic>;

/// <summary>
/// A crowded wave shows hundreds of numbers a second, so one costs no timer and, mostly, no new text. All live equally
/// long, which keeps the list in the order in which they go.
/// </summary>
public sealed class GamingDropBloodLogic : UIBaseLogic<GamingDropBloodRef>
{
    public const string PoolName = "掉血单元";
    public const float LifeSeconds = 1;

    // In the panel's units: where a number's text starts within it and where its clip has floated it at the end,
    // and the share of its life after which it fades out.
    public const float TextStartsAt = 50;
    public const float TextEndsAt = 150;
    public const float FadesFrom = 0.6f;

    // A number starts anywhere in this box above its spot. Where it would cover a live number while both can still be
    // read (until halfway through their fade), it is drawn again anywhere in the box, so many times at most; where the
    // box has no free place, the last draw stands. It looks at so many of the newest, which keeps a crowd's numbers
    // cheap. A line is about twice as high as its figures, and the box is hardly wider than two of them, so two numbers
    // cover each other only where each would reach past the middle of the other's lines: half apart, both still read.
    internal static readonly Rect Box = new(-40, 0, 80, 60);
    internal const int MostDraws = 8;
    const float ReadableUntil = (1 + FadesFrom) / 2;
    const int MostCompared = 64;

    const int MostKeptTexts = 4096;

    // In world units: how far above its spot a number mostly shows, and from where to where it fades near the hero.
    const float Rise = 1.3f;
    const float FaintWithin = 1.1f;
    const float ClearBeyond = 2;
    const float FaintAlpha = 0.15f;

    // In world units: half the box about the hero's middle that its figure fills, and how far beyond the box a
    // number that is over it has cleared. What floats up from the hero itself shows once it has risen above its head.
    static readonly Vector2 FigureHalfSize = new(0.6f, 0.9f);
    const float FigureMargin = 0.45f;

    public readonly List<DropGoodData> drop_blood_list = [];

    readonly Dictionary<(HurtType, long), string> texts = [];

    /// <summary>Seconds of fight time, which stands still in a pause.</summary>
    double now;

    /// <summary>Where the hero's middle is seen in the panel this frame, and the panel's units to one of the arena's.</summary>
    Vector2 heroSpot;
    float unitsPerWorldUnit;

    public static float GetScale(HurtType type) => type is HurtType.CritHurt or HurtType.GetMaterial ? 1.2f : 1;

    public static string GetText(HurtType type, long number, string addStr) =>
        type switch
        {
            HurtType.Hurt => $"<color=white>{number}</color>",
            HurtType.CritHurt => $"<color=yellow>{number}</color>",
            HurtType.AddHP => $"<color=green>+{number}</color>",
            HurtType.GetMaterial => $"<color=green>X{number}</color>",
            HurtType.Miss => $"<color=white>{LocalizedTextManager.Translation("闪")}</color>",
            HurtType.AddStr => $"<color=white>{addStr}</color>",
            _ => $"{number}",
        };

    /// <summary>Starts with an empty screen.</summary>
    public void SetData() => DestroyDropBloodItem(drop_blood_list.Count);

    public void DropBloodInterface(DropGoodData data)
    {
        if (data.parent == null)
            data.parent = viewRef.RectNode;
        data.obj = ObjectPool.Pop(PoolName, data.parent);
        data.obj.Name = data.parent.Name;
        data.obj.LocalScale = new(GetScale(data.hurttype));
        var text = data.obj.GetComponentInChildren<Text>();
        text.Value = TextOf(data);
        data.text = text.Node;
        data.expiry = now + LifeSeconds;
        var lines = text.Bounds;
        data.size = lines.Size * data.obj.LocalScale.Y;
        data.middle = (lines.Center + new Vector2(0, TextStartsAt)) * data.obj.LocalScale.Y;
        var spot = ToolControler.World2UI(data.hurtPos, data.parent, SceneManager.UICamera, SceneManager.BaseCamera);
        data.randomPos = DrawOffset(
            (logic: this, fresh: data, at: spot + data.middle),
            static (seen, offset) => seen.logic.CoversLive(seen.fresh, seen.at + offset)
        );
        Place(data);
        drop_blood_list.Add(data);
    }

    /// <summary>Keeps the numbers over their spots while the camera moves.</summary>
    public void Update()
    {
        now += Time.deltaTime;
        FindHero();
        int expired = 0;
        foreach (ref var number in CollectionsMarshal.AsSpan(drop_blood_list))
            if (number.expiry <= now)
                expired++;
            else if (number.obj != null)
                Place(number);
        DestroyDropBloodItem(expired);
    }

    public override void OnClose() => viewRef.Dispose();

    public override void OnDispose()
    {
        DestroyDropBloodItem(drop_blood_list.Count);
        base.OnDispose();
    }

    void Place(in DropGoodData number)
    {
        number.obj.LocalPosition =
            ToolControler.World2UI(number.hurtPos, number.parent, SceneManager.UICamera, SceneManager.BaseCamera)
            + number.randomPos;
        number.obj.GetComponent<CanvasGroup>().Alpha = MathF.Min(AlphaNearHero(number), AlphaOverFigure(number));
    }

    /// <summary>
    /// An offset drawn anywhere in <see cref="Box"/>, again while <paramref name="covers"/> holds for it, and at most
    /// <see cref="MostDraws"/> times: the last one stands when none is free.
    /// </summary>
    /// <remarks>
    /// Every number takes all its draws, used or not. Whether one is free hangs on the size of the texts, which differs
    /// with the language and the typeface, and what the fight draws next must not: a seed plays the same fight whichever
    /// language it is read in.
    /// </remarks>
    internal static Vector2 DrawOffset<TSeen>(TSeen seen, Func<TSeen, Vector2, bool> covers)
    {
        Span<Vector2> draws = stackalloc Vector2[MostDraws];
        foreach (ref var draw in draws)
            draw = Rng.Inside(Box);
        foreach (var draw in draws[..^1])
            if (!covers(seen, draw))
                return draw;
        return draws[^1];
    }

    /// <summary>Whether a new number's lines, their middle seen at <paramref name="freshAt"/>, would cover any of the newest.</summary>
    bool CoversLive(in DropGoodData fresh, Vector2 freshAt)
    {
        var live = CollectionsMarshal.AsSpan(drop_blood_list);
        for (int i = live.Length - 1; i >= Math.Max(0, live.Length - MostCompared); i--)
            if (Covers(fresh, freshAt, live[i]))
                return true;
        return false;
    }

    /// <summary>
    /// Whether a new number would cover a live one at some time while both can be read. All float up alike and slow
    /// down as they go, so an older one that stands above a newer one comes nearer to it: their distance is checked
    /// both now and when the older one fades.
    /// </summary>
    bool Covers(in DropGoodData fresh, Vector2 freshAt, in DropGoodData other)
    {
        float age = (float)(now - (other.expiry - LifeSeconds)) / LifeSeconds;
        if (other.obj == null || other.parent != fresh.parent || age >= ReadableUntil)
            return false;
        var otherAt = other.obj.LocalPosition + other.middle;
        if (MathF.Abs(freshAt.X - otherAt.X) >= (fresh.size.X + other.size.X) / 4)
            return false;
        float reach = (fresh.size.Y + other.size.Y) / 4;
        var (freshScale, otherScale) = (fresh.obj.LocalScale.Y, other.obj.LocalScale.Y);
        // How far the new one's middle stands above the other's: now, and when the other fades.
        float first = freshAt.Y - (otherAt.Y + Risen(age) * otherScale);
        float last =
            freshAt.Y + Risen(ReadableUntil - age) * freshScale - (otherAt.Y + Risen(ReadableUntil) * otherScale);
        return MathF.Max(first, last) > -reach && MathF.Min(first, last) < reach;
    }

    /// <summary>How far a number's text has floated up after the share <paramref name="age"/> of its life.</summary>
    static float Risen(float age) => (TextEndsAt - TextStartsAt) * Ease.OutQuad.At(age);

    void FindHero()
    {
        var fight = Global.Instance.FightManager;
        unitsPerWorldUnit = 0;
        if (fight == null || fight.Hero == null)
            return;
        var panel = viewRef.RectNode;
        heroSpot = ToolControler.World2UI(fight.Hero.Position, panel, SceneManager.UICamera, SceneManager.BaseCamera);
        var above = ToolControler.World2UI(
            fight.Hero.Position + Vector2.UnitY,
            panel,
            SceneManager.UICamera,
            SceneManager.BaseCamera
        );
        unitsPerWorldUnit = Vector2.Distance(above, heroSpot);
    }

    static float AlphaNearHero(in DropGoodData number)
    {
        var fight = Global.Instance.FightManager;
        if (!number.givesWay || fight == null || fight.Hero == null)
            return 1;
        float distance = Vector2.Distance(number.hurtPos + new Vector2(0, Rise), fight.Hero.Position);
        return Maths.Clamp((distance - FaintWithin) / (ClearBeyond - FaintWithin), FaintAlpha, 1);
    }

    /// <summary>
    /// Any number, the hero's own too, is faint where it lies over the hero's figure, so that a pile of them never
    /// hides where the hero stands. It is measured where the number is seen now, as it floats up.
    /// </summary>
    float AlphaOverFigure(in DropGoodData number)
    {
        if (unitsPerWorldUnit <= 0 || number.parent != viewRef.RectNode || number.text == null)
            return 1;
        var seen = number.obj.LocalPosition + number.text.LocalPosition * number.obj.LocalScale;
        var offset = Vector2.Abs(seen - heroSpot) / unitsPerWorldUnit - FigureHalfSize;
        return Maths.Clamp(MathF.Max(offset.X, offset.Y) / FigureMargin, FaintAlpha, 1);
    }

    /// <summary>Gives so many of the oldest numbers back to their pool.</summary>
    void DestroyDropBloodItem(int count)
    {
        for (int i = 0; i < count; i++)
            if (drop_blood_list[i].obj != null)
                ObjectPool.TryPush(drop_blood_list[i].obj);
        drop_blood_list.RemoveRange(0, count);
    }

    string TextOf(in DropGoodData data)
    {
        if (data.hurttype == HurtType.AddStr)
            return GetText(data.hurttype, data.hurt_number, data.addStr);
        if (texts.Count >= MostKeptTexts)
            texts.Clear();
        ref var text = ref CollectionsMarshal.GetValueRefOrAddDefault(texts, (data.hurttype, data.hurt_number), out _);
        return text ??= GetText(data.hurttype, data.hurt_number, null);
    }
}

[KernelIEnumerator]
sealed class GamingDropBloodLogicStart() : StartSystem<GamingDropBloodLogic>(x => x.Start());

[KernelIEnumerator]
sealed class GamingDropBloodLogicUpdate() : UpdateSystem<GamingDropBloodLogic>(x => x.Update());
