namespace Ironvale.Game;

/// <summary>The view of a cell: a row of a list, a reward, an offer.</summary>
public class UIItemBaseRef : UIBehaviour
{
    /// <summary>Translated when the logic starts.</summary>
    public List<LocalizedTextManager.TextClass> textStructsList = [];

    /// <summary>Those texts follow a change of language.</summary>
    public bool islation;
}

/// <summary>A cell's view that brings its logic.</summary>
public abstract class UIItemBaseRef<TLogic> : UIItemBaseRef
    where TLogic : UIItemBaseLogic, new()
{
    /// <summary>Made on first use if need be: the create pass skips a cell that is hidden, and panels fill those too.</summary>
    public TLogic logic
    {
        get
        {
            if (!initialized && !isDisposed && !Node.IsTemplate)
                OnCreate();
            return field;
        }
        private set;
    }

    public override void OnCreate()
    {
        base.OnCreate();
        if (logic == null)
            logic = AddComponent<TLogic>();
        logic.baseViewRef = this;
    }
}
