namespace Ironvale.Game;

/// <summary>A chest that opens, and its pieces: one alone, or several in turn with a spotlight on the rare ones.</summary>
public sealed class OpenBoxPanelRef : UIBaseRef<OpenBoxPanelLogic>
{
    public Animator boxAnim;
    public Image boxIconI;

    /// <summary>The light of the open chest.</summary>
    public Image guangI;

    public Node oneObj;
    public Text oneQualityT;
    public Image oneQualityI;
    public Text oneNameT;
    public BackPackItemRef oneItem;

    public Node moreObj;
    public List<BackPackItemRef> moreList = [];

    /// <summary>The spotlight.</summary>
    public Node tsObj;
    public Text tsQualityT;
    public Image tsQualityI;
    public Text tsNameT;
    public BackPackItemRef tsItem;
    public UIButton tsButton;

    public UIButton closeButton;
    public UIButton buyButton;
    public PriceTextRef buyPrict;
    public Text numT;
    public Text buyT;

    /// <summary>The lid has come up.</summary>
    public void OpenCall()
    {
        if (logic != null)
            logic.OpenCall();
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        boxAnim.EventReached += moment =>
        {
            if (moment == nameof(OpenCall))
                OpenCall();
        };
    }
}
