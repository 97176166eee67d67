namespace Ironvale.Game;

/// <summary>What all cells do. A cell's logic lives as long as its view.</summary>
public class UIItemBaseLogic : WorkBehaviour
{
    public UIItemBaseRef baseViewRef;

    public virtual void Start() => LocalizedTextManager.TranslateAll(baseViewRef.textStructsList, baseViewRef.islation);

    /// <summary>The panel that shows the cell gives it back.</summary>
    public virtual void OnClose() { }

    public virtual void OnRefresh() { }
}

/// <summary>A cell's logic that knows the type of its view.</summary>
public abstract class UIItemBaseLogic<TView> : UIItemBaseLogic
    where TView : UIItemBaseRef
{
    public TView viewRef => (TView)baseViewRef;
}
