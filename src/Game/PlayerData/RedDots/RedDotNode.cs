namespace Ironvale.Game;

/// <summary>A count of things the player can do: a leaf works its own out, any other node adds up its children.</summary>
public abstract class RedDotNode
{
    public string Key;
    public List<string> ParentKeys = [];

    /// <summary>The count as it was last worked out.</summary>
    public int PointNum;
    public readonly List<RedDotNode> ParentNodes = [];

    /// <summary>The badges bound to this node, told of each change of its count.</summary>
    public Action<RedDotNode> OnPointNumChange;
    public readonly Dictionary<string, RedDotNode> Childrens = [];

    public abstract string GetKey();

    public abstract List<string> GetParentKey();

    /// <summary>Whether the node counts at all. Unless it says otherwise, it does when one of its parents does.</summary>
    public virtual bool IsAvailable() => ParentNodes.Count == 0 || ParentNodes.Exists(parent => parent.IsAvailable());

    /// <summary>The count of a node without children.</summary>
    public virtual int OnCalcPointNum() => IsLit() ? 1 : 0;

    public virtual void Tick() { }

    /// <summary>Recounts the node and all below it and, unless it is a root, all above it.</summary>
    public void Update(bool isRoot)
    {
        if (isRoot || Childrens.Count > 0)
            CalcPointNum(upward: false);
        if (!isRoot)
            CalcPointNum(upward: true);
    }

    /// <summary>Going down, recounts the children first. Going up, trusts their counts and recounts the parents.</summary>
    public int CalcPointNum(bool upward)
    {
        if (!IsAvailable())
            return 0;
        int count = Childrens.Count == 0 ? OnCalcPointNum() : 0;
        foreach (var child in Childrens.Values)
            count += upward ? child.PointNum : child.CalcPointNum(false);
        if (count != PointNum)
            SetPointNum(count);
        if (upward)
            foreach (var parent in ParentNodes)
                parent.CalcPointNum(true);
        return PointNum;
    }

    /// <summary>The rule of a leaf that counts 1 or 0, as all of the hall's do.</summary>
    protected virtual bool IsLit() => false;

    void SetPointNum(int count)
    {
        PointNum = count;
        try
        {
            OnPointNumChange?.Invoke(this);
            RedDotManager.Log($"Key = {Key} Num = {PointNum}");
        }
        catch (Exception error)
        {
            Log.Exception(error);
            RedDotManager.LogError("SetPointNum Key = " + Key);
        }
    }
}
