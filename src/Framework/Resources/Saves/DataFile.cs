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

    /// <summary>Runs after every save request, which for <see cref="Save"/> is before the file is written.</summary>
    public virtual void OnSaved() { }

    string PathFor(string prefix)
    {
        string subfolder = string.IsNullOrEmpty(prefix) ? "" : prefix + "/";
        return $"{Runtime.framerworkPersistentDataPath}/{Folder}/{subfolder}{FileName}.dat";
    }
}
