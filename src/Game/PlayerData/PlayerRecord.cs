namespace Ironvale.Game;

/// <summary>One of the save files that together hold the player's progress.</summary>
[Serializable]
public abstract class PlayerRecord : DataFile
{
    public sealed override FileStorgeType StorgeType => FileStorgeType.Binary;

    /// <summary>Writes the record at once, or queues the write on the save worker.</summary>
    public void Save(bool isMainThreadSave)
    {
        if (isMainThreadSave)
            SaveMainThread();
        else
            Save();
    }
}
