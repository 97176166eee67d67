namespace Ironvale.Framework;

/// <summary>A pool's record of one of its nodes.</summary>
public sealed class PoolDetail(string poolName, Node obj)
{
    public readonly string poolName = poolName;
    public readonly long uid = obj.InstanceId;
    public readonly Node obj = obj;

    /// <summary>False only while the node is handed out.</summary>
    public bool isPooled { get; private set; } = true;

    /// <summary>How often the node has been handed out, which tells one use of it from the next.</summary>
    public int Uses { get; private set; }

    public void Push() => isPooled = true;

    public void Pop()
    {
        isPooled = false;
        Uses++;
    }
}
