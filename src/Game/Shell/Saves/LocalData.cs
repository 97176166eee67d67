using System.Reflection;

namespace Ironvale.Game;

/// <summary>The player's whole progress. The records load, save and go to the cloud in the order of these fields.</summary>
public sealed class LocalData
{
    static readonly FieldInfo[] RecordFields =
    [
        .. typeof(LocalData).GetFields().OrderBy(record => record.MetadataToken),
    ];

    public MarkPlayer CurrMarkPlayerInfo = new();
    public PlayerInfo CurrPlayerInfo = new();
    public ChapterInfo CurrChapterInfo = new();
    public BackpackInfo CurrBackpackInfo = new();
    public EvolutionInfo CurrEvolutionInfo = new();
    public PassInfo CurrPassInfo = new();
    public TaskInfo CurrTaskInfo = new();
    public IdleInfo CurrIdleInfo = new();
    public SignInInfo CurrSignInInfo = new();
    public RedDotInfo CurrRedDotInfo = new();
    public EndlessModeInfo CurrEndlessModeInfo = new();
    public StoreInfo CurrStoreInfo = new();
    public PhysicalInfo CurrPhysicalInfo = new();
    public EggInfo CurrEggInfo = new();
    public NoviceGInfo CurrNoviceGInfo = new();
    public MaterialGifInfo CurrMaterialGifInfo = new();
    public LevelSaveInfo CurrLevelSaveInfo = new();

    /// <summary>The records that the fields hold now.</summary>
    public List<DataFile> AllRecords() => [.. RecordFields.Select(record => (DataFile)record.GetValue(this))];

    /// <summary>Puts in each record's place the one that is given for it.</summary>
    public void ReplaceEach(Func<DataFile, DataFile> replace)
    {
        foreach (var record in RecordFields)
            record.SetValue(this, replace((DataFile)record.GetValue(this)));
    }
}
