/*
 * Fills a tooltip with a name and a description, fits the bubble to them and has the base class
 * place it by the tapped point. SetData does all of this for an item; for other texts, call UpStr
 * and then SetPos. Once the panel has opened, Update closes it at the next press.
 */
namespace Ironvale.Game;

/// <summary>The tooltip with the name and the description of an item, a reward pool or idle gold.</summary>
public sealed class GoodsDetailsPopRef : UIBaseRef<GoodsDetailsPopLogic>
{
    /// <summary>The bubble.</summary>
    public RectNode follow;

    /// <summary>The arrow.</summary>
    public Node jiantou;
    public Text nameText;
    public Text des1Text;
    public SizeFitter contentSizeFitter;
}

public sealed class GoodsDetailsPopLogic() : DetailsPopLogic<GoodsDetailsPopRef>(screenMargin: 0, ArrowOffset)
{
    /// <summary>
    /// For a bubble 200 high at scale 1, the arrow's middle lies 93 from the bubble's middle.
    /// </summary>
    public const float ArrowOffset = 7;

    public BPPropsDefine data;

    bool isOpen;

    public void SetData(int ID, Vector2 pos, float deviation)
    {
        // The ID has to be in the config, since the entry's name and description are read straight
        // away.
        data = ConfigHandle.Config.GetBPPropsByPropsId(ID);
        UpStr(LocalizedTextManager.Translation(data.Name), LocalizedTextManager.Translation(data.DES));
        SetPos(pos, deviation).Forget();
    }

    public void SetData(BPItem item, Vector2 pos, float deviation) => SetData(item.id, pos, deviation);

    /// <summary>
    /// With the default limit, a description 1000 wide makes the bubble 200 narrower, and its
    /// height is then fitted to the wrapped text.
    /// </summary>
    public void UpStr(string name, string des, float maxW = 800)
    {
        (viewRef.nameText.Value, viewRef.des1Text.Value) = (name, des);
        Fit(viewRef.contentSizeFitter, viewRef.des1Text, maxW);
    }

    public Job SetPos(Vector2 pos, float deviation) => SetPos(pos, deviation, viewRef.follow, viewRef.jiantou);

    public override void OnOpen() => isOpen = true;

    public void Update()
    {
        // The press may land anywhere, on the bubble too; one made before OnOpen is ignored.
        if (isOpen && ToolControler.GetMouseButtonDown())
            CloseOnClick();
    }
}

[KernelIEnumerator]
sealed class GoodsDetailsPopLogicStart() : StartSystem<GoodsDetailsPopLogic>(x => x.Start());

[KernelIEnumerator]
sealed class GoodsDetailsPopLogicUpdate() : UpdateSystem<GoodsDetailsPopLogic>(x => x.Update());
