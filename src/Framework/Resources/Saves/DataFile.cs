using System.IO;
using System.Text.Json.Serialization;

namespace Ironvale.Framework;

public enum FileStorgeType
{
    Json,
    Binary,
}

/// <summary>A record that lives in a file of its own in the player's "Data" folder.</summary>
[Serializable]
public abstract class DataFile
{
    /// <summary>The folder of the save files, inside the persistent data folder.</summary>
    public const string Folder = "Data";

    /// <summary>The file beside that folder in which a desktop keeps the player's cloud save.</summary>
    public const string CloudFile = "cloudFile.json";

    /// <summary>The note in the save folder that a set of records keeps while it replaces their files.</summary>
    public const string Journal = "records.journal";

    [NonSerialized]
    string _savePath;

    [JsonIgnore]
    public abstract FileStorgeType StorgeType { get; }

    /// <summary>The file's name, without folder or extension.</summary>
    [JsonIgnore]
    public abstract string FileName { get; }

    [JsonIgnore]
    public string SavePath
    {
        get => string.IsNullOrEmpty(_savePath) ? _savePath = PathFor(null) : _savePath;
        set => _savePath = value;
    }

    /// <summary>Gives a new record: the stored one, or a fresh one when nothing has been saved yet.</summary>
    /// <param name="prefix">A subfolder of the save folder.</param>
    /// <exception cref="UnreadableSaveException">The file is damaged.</exception>
    public DataFile Load(string prefix = null)
    {
        SavePath = PathFor(prefix);
        var loaded = (DataFile)(
            StorgeType == FileStorgeType.Binary
                ? FileHelper.LoadBinary(SavePath, GetType(), createDirectory: true)
                : FileHelper.LoadJson(SavePath, GetType(), createDirectory: true)
        );
        loaded.SavePath = SavePath;
        return loaded;
    }

    /// <summary>Queues a write of the record as it is now; a failure is logged.</summary>
    public void Save()
    {
        if (StorgeType == FileStorgeType.Binary)
            FileHelper.SaveBinaryAsync(this, SavePath);
        else
            FileHelper.SaveJsonAsync(this, SavePath);
        OnSaved();
    }

    /// <summary>Writes the record before returning; a failure is thrown.</summary>
    public void SaveMainThread()
    {
        if (StorgeType == FileStorgeType.Binary)
            FileHelper.SaveBinarySync(this, SavePath);
        else
            FileHelper.SaveJsonSync(this, SavePath);
        OnSaved();
    }

    /// <summary>
    /// Writes records that only make sense together at once, as one set: after a crash at any moment the next start
    /// finds all of their old files or all of the new, once <see cref="FinishSavingTogether"/> has run.
    /// </summary>
    /// <exception cref="IOException">Nothing was written, or a file is still to be replaced at the next start.</exception>
    public static void SaveTogether(IReadOnlyList<DataFile> records)
    {
        if (records.Count == 0)
            return;
        FileHelper.SaveTogether([
            .. records.Select(record => ((object)record, record.SavePath, record.StorgeType == FileStorgeType.Binary)),
        ]);
        foreach (var record in records)
            record.OnSaved();
    }

    /// <summary>
    /// Holds back the queued saves of this thread until the scope is disposed, and then queues them as one set: for a
    /// change to several records that only make sense together, such as a reward and the fight that earned it.
    /// </summary>
    public static IDisposable SaveTogetherLater() => FileHelper.SaveTogetherLater();

    /// <summary>
    /// True while <see cref="SaveTogetherLater"/> holds this thread's saves back: a save that would wait for a later
    /// moment must be asked for now, or it would miss the set.
    /// </summary>
    public static bool IsSavingTogether => FileHelper.IsSavingTogether;

    /// <summary>Where the note of a set of records is kept while it replaces their files.</summary>
    public static string JournalPath => $"{Runtime.framerworkPersistentDataPath}/{Folder}/{Journal}";

    /// <summary>Finishes the set of records that a crash interrupted, if any. Run before a record is loaded.</summary>
    public static FinishedSet FinishSavingTogether() => FileHelper.FinishSavingTogether(JournalPath);

    /// <summary>Runs after every save request, which for <see cref="Save"/> is before the file is written.</summary>
    public virtual void OnSaved() { }

    string PathFor(string prefix)
    {
        string subfolder = string.IsNullOrEmpty(prefix) ? "" : prefix + "/";
        return $"{Runtime.framerworkPersistentDataPath}/{Folder}/{subfolder}{FileName}.dat";
    }
}
