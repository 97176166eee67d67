using System.Collections;

namespace Ironvale.Game;

/// <summary>The game's one button: a click with its sound and squeeze, a long press and a double click.</summary>
public class UIButton : Selectable, IPointerClickHandler, IBeginDragHandler, IEndDragHandler, ISubmitHandler
{
    const string ClickSound = "界面按钮";
    const float SubmitFlashSeconds = 0.1f;

    /// <summary>How near to a click, in pixels of the screen, the second click of a double click lands.</summary>
    public const float DoubleClickReach = 40;

    /// <summary>The last button that took a click, which may since have gone with its panel, and where and when.</summary>
    static UIButton lastClicked;
    static Vector2 lastClickPlace;
    static float lastClickTime = float.NegativeInfinity;

    public bool isSound = true;

    /// <summary>Shrinks while it is pressed, unless it has a <see cref="Transition"/>.</summary>
    public bool isPlayScaleAnim = true;

    public bool isOpenLongclick;

    /// <summary>Passes each click on to the widget underneath.</summary>
    public bool isPassevent;

    public float pressDurationTime = 1;

    /// <summary>A long press fires once a hold, rather than again and again.</summary>
    public bool responseOnceByPress;

    /// <summary>A long press that repeats waits the whole hold time again, rather than one frame.</summary>
    public bool resetDurationTime = true;

    /// <summary>A second click within this time is a double click, and no click.</summary>
    public float doubleClickIntervalTime = 0.3f;

    public readonly Signal onClick = new();

    /// <summary>A long press.</summary>
    public readonly Signal onPress = new();
    public readonly Signal onDoubleClick = new();
    public readonly Signal onDownClick = new();
    public readonly Signal onUpClick = new();
    public readonly Signal onBeginDragClick = new();
    public readonly Signal onEndDragClick = new();

    bool isDown;
    bool isPress;
    float downTime;
    float clickIntervalTime;
    int clickTimes;
    Vector2 initScale = Vector2.One;
    bool _isFirstOnPointerDown;

    bool Responds => IsActiveAndEnabled && IsInteractable;
    bool Squeezes => Transition == Transition.None && isPlayScaleAnim;

    /// <summary>Replaces the click's listeners, unless told to keep them.</summary>
    public void AddOnClickListener(Action call, bool isClear = true)
    {
        if (isClear)
            onClick.Clear();
        onClick.Add(call);
    }

    /// <summary>Starts the hold time over.</summary>
    public void ReSetLongClick() => downTime = 0;

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (!Responds)
            return;
        if (!_isFirstOnPointerDown)
            initScale = Node.LocalScale;
        _isFirstOnPointerDown = true;
        base.OnPointerDown(pointer);
        (isDown, downTime) = (true, 0);
        Press(onDownClick);
        if (isDown)
            ScaleTo(0.95f, 0.1f, Ease.OutQuad);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        isDown = false;
        Press(onUpClick);
        ScaleTo(1, 0.15f, Ease.OutElastic);
    }

    public override void OnPointerExit(PointerEvent pointer)
    {
        base.OnPointerExit(pointer);
        isDown = isPress = false;
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!Responds)
            return;
        if (isPress)
        {
            isPress = false;
            return;
        }
        if (IsSecondHalfOfAnother(pointer) || clickTimes++ > 0)
            return;

        // Looked for first: a listener may put something else under the pointer.
        var beneath = isPassevent ? FindBeneath<IPointerClickHandler>(pointer) : null;
        if (isSound)
            AudioController.Instance.PlaySound(ClickSound);
        Press(onClick);
        Pointer.Send<IPointerClickHandler>(beneath, pointer, static (handler, e) => handler.OnPointerClick(e));
        if (!isPassevent)
            (lastClicked, lastClickPlace, lastClickTime) = (this, pointer.Position, Clock.UnscaledTime);
    }

    /// <summary>A key's click: no sound and no double click, and nothing passed on, as a key has no place.</summary>
    public void OnSubmit()
    {
        Press(onClick);
        if (Responds)
            StartRoutine(FlashPressed());
    }

    public void OnBeginDrag(PointerEvent pointer) => Press(onBeginDragClick);

    public void OnEndDrag(PointerEvent pointer) => Press(onEndDragClick);

    /// <summary>The gate that every event goes through.</summary>
    protected void Press(Signal signal)
    {
        if (Responds)
            signal.Invoke();
    }

    protected override void OnAwake() => initScale = Node.LocalScale;

    // Gone, it takes part in no double click; held, it would keep its whole panel.
    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (ReferenceEquals(lastClicked, this))
            lastClicked = null;
    }

    [OnReset]
    static void ForgetLastClick() => (lastClicked, lastClickTime) = (null, float.NegativeInfinity);

    /// <summary>
    /// True for the second click of a double click that began on another button: the first click closed, hid or
    /// moved that one, and this is what it uncovered, which the player never aimed at. A neighbour tapped quickly
    /// while the first button still stands where it was is a click of its own.
    /// </summary>
    bool IsSecondHalfOfAnother(PointerEvent pointer) =>
        lastClicked != null
        && !ReferenceEquals(lastClicked, this)
        && Clock.UnscaledTime - lastClickTime < doubleClickIntervalTime
        && Vector2.Distance(lastClickPlace, pointer.Position) < DoubleClickReach
        && !(
            lastClicked.Responds
            && Pointer.FindHandler<IPointerClickHandler>(Pointer.Raycast(lastClickPlace)) == lastClicked.Node
        );

    // A hidden button hears of no release, and would come back squeezed, held and deaf to its first click.
    protected override void OnDisable()
    {
        base.OnDisable();
        if (isDown)
            ScaleTo(1, 0, Ease.Linear);
        isDown = isPress = false;
        (clickTimes, clickIntervalTime) = (0, 0);
    }

    protected override void OnUpdate()
    {
        if (isDown && isOpenLongclick)
        {
            if (responseOnceByPress && isPress)
                return;
            CountHold();
        }
        if (clickTimes > 0)
            CountClicks();
    }

    void CountHold()
    {
        downTime += Clock.UnscaledDeltaTime;
        if (downTime <= pressDurationTime)
            return;
        isPress = true;
        if (resetDurationTime)
            downTime = 0;
        Press(onPress);
    }

    void CountClicks()
    {
        clickIntervalTime += Clock.UnscaledDeltaTime;
        bool isInTime = clickIntervalTime < doubleClickIntervalTime;
        if (isInTime && clickTimes == 1)
            return;
        (clickTimes, clickIntervalTime) = (0, 0);
        if (isInTime)
            Press(onDoubleClick);
    }

    void ScaleTo(float factor, float seconds, Ease ease)
    {
        if (!Squeezes)
            return;
        Node.KillTweens();
        Node.TweenScale(initScale * factor, seconds).Eased(ease).Unscaled();
    }

    IEnumerator FlashPressed()
    {
        IsPressed = true;
        for (float waited = 0; waited < SubmitFlashSeconds; waited += Clock.UnscaledDeltaTime)
            yield return null;
        IsPressed = false;
    }

    /// <summary>The handler of the next thing under the pointer; null when that thing handles nothing.</summary>
    Node FindBeneath<THandler>(PointerEvent pointer)
        where THandler : class
    {
        var top = pointer.Hit != null ? pointer.Hit : pointer.Dragged;
        List<Graphic> hits = [];
        Pointer.RaycastAll(pointer.Position, hits);
        // Only what lies below this button counts, or two that pass clicks on would pass one back and forth.
        int own = hits.FindLastIndex(hit => Pointer.FindHandler<THandler>(hit.Node) == Node);
        var next = hits.Skip(own + 1).FirstOrDefault(hit => hit.Node != top);
        return next == null ? null : Pointer.FindHandler<THandler>(next.Node);
    }
}
