namespace Ironvale.Game;

/// <summary>How a panel comes onto the screen.</summary>
public enum AnimType
{
    None,
    UpDown,
    Scale,
    Transparency,
}

/// <summary>The view of a panel: its widgets, and what its template says about opening and closing it.</summary>
public class UIBaseRef : UIBehaviour
{
    public AnimType animType;

    /// <summary>The content, which the open animation moves, scales or fades.</summary>
    [MayBeUnset]
    public RectNode baseRoot;

    /// <summary>Dims the screen behind the content. A button on it closes the panel.</summary>
    [MayBeUnset]
    public Image baseBg;

    [MayBeUnset]
    public UIButton returnButton;

    /// <summary>Closes every pop-up.</summary>
    [MayBeUnset]
    public UIButton backHomeButton;

    public List<OffsetNode> offsetNodeList = [];

    /// <summary>Translated when the logic starts.</summary>
    public List<LocalizedTextManager.TextClass> textStructsList = [];

    /// <summary>Those texts follow a change of language.</summary>
    public bool islation;

    /// <summary>True when <see cref="UIBaseLogic.CloseAllPlane"/> does close this panel.</summary>
    public bool isCantClase = true;

    /// <summary>The logic, for code that opens any kind of panel.</summary>
    public virtual UIBaseLogic baseLogic => GetWorkBehaviourComponentBase<UIBaseLogic>();

    public enum SafeAreaType
    {
        相对OffSetTop下移,
    }

    /// <summary>Where a widget stands on a screen without a notch.</summary>
    [Serializable]
    public class OffsetNode
    {
        [MayBeUnset]
        public RectNode node;
        public SafeAreaType type;
        public Vector2 offsetNodePos;
        public Vector2 offsetNodeSize;

        /// <summary>Notes the widget's present place and size.</summary>
        public void JiSuan()
        {
            if (node != null)
                (offsetNodePos, offsetNodeSize) = (node.LocalPosition, node.SizeDelta);
        }
    }
}

/// <summary>A panel's view that brings its logic: a fresh one each time the panel is opened.</summary>
public abstract class UIBaseRef<TLogic> : UIBaseRef
    where TLogic : UIBaseLogic, new()
{
    [NonSerialized]
    public TLogic logic;

    public override UIBaseLogic baseLogic => logic;

    public override void OnCreate()
    {
        base.OnCreate();
        if (logic == null)
            logic = AddComponent<TLogic>();
        logic.baseViewRef = this;
    }
}
