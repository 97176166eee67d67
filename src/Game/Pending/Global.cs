/*
 * Provides static access to the database and current fight manager through Instance.
 */
namespace Ironvale.Game;

public partial class Global : UIBehaviour
{
    public bool IsPreloadCompleted() => true;

    public void SubmitLeaderboard_EndlessMode(int wave) { }

    public static Global Instance { get; set; }
    public DataBase DataBase { get; set; }
    public FightManager FightManager { get; set; }

    [OnReset]
    static void ResetStatics() => Instance = null;

    /// <summary>
    /// DataBase must be set first, as it is dereferenced at once; action is not invoked.
    /// </summary>
    public void UploadArchiveToCloud(bool isForced, Action<int, string> action) => DataBase.GetSaveJson();

    /// <summary>
    /// True exactly while FightManager is assigned, so clearing that property ends the fighting
    /// state.
    /// </summary>
    public bool IsFinghting() => FightManager != null;
}
