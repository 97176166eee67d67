using System.IO;
using System.Text.Json;

namespace Ironvale.Game;

/// <summary>The save store: it loads the player's records, sets the handles up over them, and writes them all.</summary>
public sealed class DataBase : WorkBehaviour
{
    /// <summary>Logged at a start that finished the set of records which the last run was writing when it ended.</summary>
    public const string FinishedInterruptedSave = "上次保存被打断，已补完";

    /// <summary>Logged when that set had lost the new contents of a record, which then keeps its old one.</summary>
    public const string LostInterruptedSave = "上次保存被打断，找不到新的内容";

    LocalData data;

    /// <summary>The live records.</summary>
    public LocalData LocalData => data ??= new LocalData();

    /// <summary>Where the save files that could not be read at this start now are. The player should be told.</summary>
    public List<string> DamagedFiles { get; } = [];

    /// <summary>The most that those files held, and so what the player is to be told has started afresh.</summary>
    public DamagedPart DamagedPart { get; private set; }

    /// <summary>A record had to be started afresh in this run, so the cloud may hold more than the files do.</summary>
    public bool HasLostRecord { get; private set; }

    /// <summary>The records that saving all writes. A handle may replace one, so the list is never kept.</summary>
    List<DataFile> productionEnvironment => LocalData.AllRecords();

    /// <summary>Loads the records. The handles reach them through the controller, so it must hold this store by now.</summary>
    public void Init(string playerId)
    {
        if (Preferences.KeptAside != null)
            AddDamaged(Preferences.KeptAside, DamagedPart.Settings);
        LoadLocalData();
        if (!LocalData.CurrBackpackInfo.FitsTables())
            LocalData.CurrBackpackInfo = StartAfresh(new BackpackInfo(), "it holds equipment that does not exist");
        InitHandle();
    }

    /// <summary>Loads every record, once the set of them that a crash cut short has been finished.</summary>
    public void LoadLocalData()
    {
        KeepAsideWhatIsNoFile();
        FinishSavingTogether();
        LocalData.ReplaceEach(LoadOrStartAfresh);
    }

    /// <summary>Counts a file kept aside among those that the player is yet to be told of.</summary>
    public void AddDamaged(string keptAs, DamagedPart part)
    {
        DamagedFiles.Add(keptAs);
        DamagedPart = (DamagedPart)Math.Max((int)DamagedPart, (int)part);
    }

    /// <summary>The files kept aside that the player is yet to be told of, and the most that they held; then none.</summary>
    public (List<string> Files, DamagedPart Part) TakeDamaged()
    {
        var taken = (DamagedFiles.ToList(), DamagedPart);
        DamagedFiles.Clear();
        DamagedPart = DamagedPart.Other;
        return taken;
    }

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

    /// <summary>
    /// Writes every record at once, as one set, so that a crash while it writes leaves the next start every record of
    /// before or every record of now. A failure is logged, and the records stay as they are until the next save.
    /// </summary>
    public void SaveAll()
    {
        MarkPlayerHandle.SetTotalPlayingTime(false);
        TrySaveTogether(productionEnvironment);
    }

    /// <summary>The live records as the text that the cloud keeps, with the play time brought up to date.</summary>
    public string GetSaveJson()
    {
        MarkPlayerHandle.SetTotalPlayingTime(true);
        return CloudDocument.Write(LocalData);
    }

    /// <summary>
    /// The longest cloud copy that is read, in characters. A piece of equipment takes about a hundred in the backpack
    /// and twenty more once it has been looked at, so this is some seventy thousand pieces held at once; the rest of a
    /// save is a few thousand. Reading a longer copy would cost several times its length before it could be refused.
    /// </summary>
    public const int MostArchiveLength = 8 << 20;

    /// <summary>
    /// Reads a cloud copy, leaving the live records alone. Null when it is garbled, lacks a record, or is far longer than
    /// any save.
    /// </summary>
    public LocalData JsonToLocalData(string archive)
    {
        if (archive?.Length > MostArchiveLength)
        {
            Log.Warning($"云存档无法读取: it is {archive.Length} characters long, more than any save");
            return null;
        }
        try
        {
            return CloudDocument.Read(archive ?? "");
        }
        catch (JsonException error)
        {
            Log.Warning($"云存档无法读取: {Excerpt.Of(error.Message, Excerpt.Message)}");
            return null;
        }
    }

    /// <summary>Takes a cloud copy over: its records become the live ones, and replace the save files.</summary>
    public void UpdateData(LocalData archive)
    {
        // The copy reaches the disk whole, as it came, before a handle can save one of its records alone: from here on
        // a crash leaves the next start every record of the copy. If it cannot, the player keeps the records of before.
        if (!TrySaveTogether(archive.AllRecords()))
            return;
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

    static bool TrySaveTogether(List<DataFile> records)
    {
        try
        {
            DataFile.SaveTogether(records);
            return true;
        }
        catch (Exception error)
        {
            Log.Error($"保存存档失败: {error.Message}");
            return false;
        }
    }

    /// <summary>Tells in the log what became of a set of records that the last run was writing when it ended.</summary>
    void FinishSavingTogether()
    {
        FinishedSet finished;
        try
        {
            finished = DataFile.FinishSavingTogether();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"存档未能补完: {error.Message}");
            return;
        }
        if (finished.Replaced.Count > 0)
            Log.Warning($"{FinishedInterruptedSave}: {Listed(finished.Replaced)}");
        if (finished.Stuck.Count > 0)
            Log.Warning($"上次保存被打断，仍未能补完: {Listed(finished.Stuck)}");
        if (finished.Lost.Count > 0)
            Log.Warning($"{LostInterruptedSave}: {Listed(finished.Lost)}");
        if (finished.KeptAside != null)
            AddDamaged(finished.KeptAside, DamagedPart.Other);
    }

    /// <summary>
    /// The first few lines of a journal, each cut short, and how many more there were: a damaged journal can hold
    /// millions, or one as long as the disk, and the log must still have room for what follows.
    /// </summary>
    internal static string Listed(IReadOnlyList<string> lines)
    {
        const int MostLines = 10;
        const int MostChars = 200;
        var shown = lines.Take(MostLines).Select(line => line.Length <= MostChars ? line : line[..MostChars] + "...");
        string listed = string.Join(", ", shown);
        return lines.Count > MostLines ? $"{listed} (+{lines.Count - MostLines})" : listed;
    }

    /// <summary>
    /// Moves aside what no save of the game makes in the place of a record, of its draft or of the journal: a folder,
    /// a pipe, a device. Left there, it would keep every later set from being finished; it is told as a damaged file.
    /// </summary>
    void KeepAsideWhatIsNoFile()
    {
        List<string> places = [DataFile.JournalPath, DataFile.JournalPath + ".tmp"];
        foreach (var record in LocalData.AllRecords())
        {
            places.Add(record.SavePath + ".tmp");
            if (!SafeFile.IsInTheWay(record.SavePath))
                continue;
            Log.Warning($"存档无法读取: {record.FileName}: it is not a file");
            AddDamaged(SetAside(record.SavePath), DamagedPart.Record);
            HasLostRecord = true;
        }
        foreach (string place in places.Where(SafeFile.IsInTheWay))
        {
            Log.Warning($"存档的位置被占用: {place}");
            AddDamaged(SetAside(place), DamagedPart.Other);
        }
    }

    DataFile LoadOrStartAfresh(DataFile fresh)
    {
        try
        {
            var loaded = fresh.Load();
            return RecordTexts.AreWithinPlay(loaded)
                ? loaded
                : StartAfresh(fresh, "it holds a text longer than any the game writes");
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
        AddDamaged(SetAside(fresh.SavePath), DamagedPart.Record);
        HasLostRecord = true;
        return fresh;
    }

    /// <summary>
    /// Gets an unreadable file out of the way of the record that replaces it, and returns where its bytes are kept.
    /// One that cannot be moved but is copied is still written over in its own place, which is where the next start
    /// reads: should that fail too, the player hears that nothing can be saved.
    /// </summary>
    static string SetAside(string path)
    {
        string kept = SafeFile.KeepAside(path);
        // Not even a copy: it may be sound and only held by another program, so the player hears that it stays.
        if (kept == path)
            FileHelper.KeepFromWriting(kept);
        return kept;
    }
}
