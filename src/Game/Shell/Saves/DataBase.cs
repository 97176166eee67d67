using System.Text.Json;

namespace Ironvale.Game;

/// <summary>The save store: it loads the player's records, sets the handles up over them, and writes them all.</summary>
public sealed class DataBase : WorkBehaviour
{
    LocalData data;

    /// <summary>The live records.</summary>
    public LocalData LocalData => data ??= new LocalData();

    /// <summary>Where the save files that could not be read at this start now are. The player should be told.</summary>
    public List<string> DamagedFiles { get; } = [];

    /// <summary>A record had to be started afresh in this run, so the cloud may hold more than the files do.</summary>
    public bool HasLostRecord { get; private set; }

    /// <summary>The records that saving all writes. A handle may replace one, so the list is never kept.</summary>
    List<DataFile> productionEnvironment => LocalData.AllRecords();

    /// <summary>Loads the records. The handles reach them through the controller, so it must hold this store by now.</summary>
    public void Init(string playerId)
    {
        LoadLocalData();
        if (!LocalData.CurrBackpackInfo.FitsTables())
            LocalData.CurrBackpackInfo = StartAfresh(new BackpackInfo(), "it holds equipment that does not exist");
        InitHandle();
    }

    public void LoadLocalData() => LocalData.ReplaceEach(LoadOrStartAfresh);

    /// <summary>Sets the handles up. Each may rely on those before it.</summary>
    public void InitHandle()
    {
        PlayerHandle.Init();
        BackpackHandle.Init();
        BackpackHandle.InitPhysicalRecoveryTimer();
        EndlessModeHandle.InitEndlessMode();
        PhysicalHandle.InitPhysical();
        ChapterHandle.InitShowMainLevel();
        NoviceGHandle.InitNGList();
        StoreHandle.Init();
        MaterialGiftHandle.Init();
    }

    /// <summary>Writes every record at once. One that fails is logged, and does not cost the player the others.</summary>
    public void SaveAll()
    {
        MarkPlayerHandle.SetTotalPlayingTime(false);
        foreach (var record in productionEnvironment)
        {
            try
            {
                record.SaveMainThread();
            }
            catch (Exception error)
            {
                Log.Error($"保存存档失败: {record.FileName}: {error.Message}");
            }
        }
    }

    /// <summary>The live records as the text that the cloud keeps, with the play time brought up to date.</summary>
    public string GetSaveJson()
    {
        MarkPlayerHandle.SetTotalPlayingTime(true);
        return CloudDocument.Write(LocalData);
    }

    /// <summary>Reads a cloud copy, leaving the live records alone. Null when it is garbled or lacks a record.</summary>
    public LocalData JsonToLocalData(string archive)
    {
        try
        {
            return CloudDocument.Read(archive ?? "");
        }
        catch (JsonException error)
        {
            Log.Warning($"云存档无法读取: {error.Message}");
            return null;
        }
    }

    /// <summary>Takes a cloud copy over: its records become the live ones, and replace the save files.</summary>
    public void UpdateData(LocalData archive)
    {
        data = archive;
        // First, because the stamina catch-up uploads, and that would stamp the copy with the old play time.
        float playedElsewhere = archive.CurrMarkPlayerInfo.totalPlayingTime - PerFrameCallbacker.ThisGameElapsed;
        MarkPlayerHandle.ResetLastTotalPlayingTime((ulong)Math.Max(0f, playedElsewhere));
        InitHandle();
        SaveAll();
    }

    public void ClearData() => data = new LocalData();

    public override void OnDispose()
    {
        Log.Info("处置数据类！");
        SaveAll();
        base.OnDispose();
    }

    DataFile LoadOrStartAfresh(DataFile fresh)
    {
        try
        {
            return fresh.Load();
        }
        catch (UnreadableSaveException error)
        {
            return StartAfresh(fresh, error.Message);
        }
    }

    T StartAfresh<T>(T fresh, string reason)
        where T : DataFile
    {
        Log.Warning($"存档无法读取: {fresh.FileName}: {reason}");
        DamagedFiles.Add(SetAside(fresh));
        HasLostRecord = true;
        return fresh;
    }

    /// <summary>
    /// Gets an unreadable file out of the way of the record that replaces it, and returns where its bytes are kept.
    /// One that cannot be moved but is copied is still written over in its own place, which is where the next start
    /// reads: should that fail too, the player hears that nothing can be saved.
    /// </summary>
    static string SetAside(DataFile record)
    {
        string kept = SafeFile.KeepAside(record.SavePath);
        // Not even a copy: it may be sound and only held by another program, so the player hears that it stays.
        if (kept == record.SavePath)
            FileHelper.KeepFromWriting(kept);
        return kept;
    }
}
