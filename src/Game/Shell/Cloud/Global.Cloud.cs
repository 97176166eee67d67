using System.Globalization;
using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

// The cloud copy of the save: it is fetched after the login or on request, and replaces nothing unless the player agrees.
public sealed partial class Global
{
    const string CloudIsLonger = "当前云存档游戏时长更长，确认使用云存档。";
    const string CloudIsShorter = "当前云存档游戏时长更短，确认使用云存档。";
    const string CloudFailed = "加载云存档失败";

    /// <summary>The login's copy, while it waits for the local records.</summary>
    string _currArchive;
    bool _loadCloudArchiveSuccess;

    /// <summary>Set while the player is being asked, and done once the answer has been acted on.</summary>
    JobSource cloudQuestion;

    /// <summary>The account of the last successful login.</summary>
    public VnUserInfo UserInfo { get; private set; }

    /// <summary>When the cloud copy was uploaded, in Unix seconds; 0 while that is not known.</summary>
    public long firstUpCloudTime { get; private set; }

    /// <param name="isFirstLoadCloud">The player did not ask for this copy, so only one with more play time is offered.</param>
    /// <param name="isNeedInitEnterGame">The hall has not been entered yet, and is once this is settled.</param>
    public void UseCloudArchive(string archive, bool isFirstLoadCloud, bool isNeedInitEnterGame)
    {
        var cloud = ReadArchive(archive);
        if (cloud != null && cloudQuestion == null && QuestionFor(cloud, isFirstLoadCloud) is { } question)
            Offer(cloud, question, isNeedInitEnterGame).Forget();
        else if (isNeedInitEnterGame)
            InitEnterGame();
    }

    public static bool IsCompletePrologue(LocalData archive) =>
        archive.CurrChapterInfo.Find(LevelMode.MainLine, Consts.ChapterPrologueID) is { isComplete: true };

    /// <param name="isForced">Drops the uploads that still wait.</param>
    public void UploadArchiveToCloud(bool isForced, Action<int, string> action = null)
    {
        Log.Info("上传存档到云端");
        AutoArchiveHelper.Instance.SaveToCloud(
            DatedSaveJson(),
            isForced,
            (code, message) =>
            {
                if (code == CallCodes.Success)
                {
                    Records.CurrPlayerInfo.upCloudTime = firstUpCloudTime = Now;
                    PlayerHandle.Save();
                }
                action?.Invoke(code, message);
            }
        );
    }

    /// <summary>Fetches the cloud copy because the player asked for it.</summary>
    public void LoadArchiveToCloud()
    {
        Log.Info("打开loading界面");
        AutoArchiveHelper.Instance.LoadFromCloud(
            (code, archive) =>
            {
                Log.Info("关闭loading界面");
                if (code == CallCodes.Success)
                    UseCloudArchive(archive, isFirstLoadCloud: false, isNeedInitEnterGame: false);
                else
                    ShowBanner(CloudFailed);
            }
        );
    }

    /// <summary>The copy carries its own upload time; the local record takes that only once the upload has succeeded.</summary>
    string DatedSaveJson()
    {
        var player = Records.CurrPlayerInfo;
        long confirmed = player.upCloudTime;
        player.upCloudTime = Now;
        string json = DataBase.GetSaveJson();
        player.upCloudTime = confirmed;
        return json;
    }

    /// <summary>What to ask the player about a copy; null when it is not worth asking about.</summary>
    string QuestionFor(LocalData cloud, bool isFirstLoadCloud)
    {
        // The copy may hold what a damaged file has lost, and the next upload would replace it: the player decides,
        // even about a copy that has not finished the prologue.
        bool mayRescue = DataBase.HasLostRecord;
        if (cloud.CurrMarkPlayerInfo.totalPlayingTime > Records.CurrMarkPlayerInfo.totalPlayingTime)
            return IsCompletePrologue(cloud) || mayRescue ? CloudIsLonger : null;
        return isFirstLoadCloud && !mayRescue ? null : CloudIsShorter;
    }

    /// <summary>True when the player chooses the cloud's copy. A question that is closed unanswered counts as no.</summary>
    static async Job<bool> Ask(string question)
    {
        var view = await OpenPanel<CloudArchivingRef>(UIType.CloudArchiving);
        if (view == null)
            return false;
        var answer = view.AddComponent<PanelAnswer>();
        view.logic.OpenPlane(true);
        view.logic.SetData(
            LocalizedTextManager.Translation("确认使用云存档"),
            LocalizedTextManager.Translation(question),
            () => answer.Give(false),
            () => answer.Give(true)
        );
        return await answer.Given;
    }

    void SDKLogin() =>
        SdkFuc.Instance.Login(
            null,
            (code, user) =>
            {
                if (code != CallCodes.Success)
                    return;
                Log.Info(string.Format(CultureInfo.InvariantCulture, "登录成功:{0}", user));
                UserInfo = user;
                AutoArchiveHelper.Instance.CheckCloudArchive(0, compareCloudToLocal);
            }
        );

    // The copy and the local records may be ready in either order. The later of the two has them compared.
    void compareCloudToLocal(string archive)
    {
        (_currArchive, _loadCloudArchiveSuccess) = (archive, true);
        if (_loadLocalDataSuccess)
            UseLoginArchive(isNeedInitEnterGame: false);
    }

    void UseLoginArchive(bool isNeedInitEnterGame)
    {
        UseCloudArchive(_currArchive, isFirstLoadCloud: true, isNeedInitEnterGame);
        _currArchive = "";
    }

    LocalData ReadArchive(string archive)
    {
        Log.Info(string.IsNullOrEmpty(archive) ? "加载云存档，云存档为空！" : "加载云存档，云存档不为空！");
        if (string.IsNullOrEmpty(archive))
            return null;
        var cloud = DataBase.JsonToLocalData(archive);
        if (cloud == null)
            SdkFuc.Instance.KeepUnreadableCloudCopy();
        // Only what play can make is taken: the copy comes from outside, and the handles trust their records.
        if (cloud == null || !IsWithinPlay(cloud))
        {
            if (cloud != null)
                Log.Warning(
                    "云存档不予采用: it holds what no play makes (a piece, an item, a hero, a talent or a fight that is not in the tables, or a text longer than play writes)"
                );
            ShowBanner(CloudFailed);
            return null;
        }
        firstUpCloudTime = cloud.CurrPlayerInfo.upCloudTime;
        return cloud;
    }

    static bool IsWithinPlay(LocalData cloud) =>
        cloud.CurrBackpackInfo.IsWithinPlay()
        && cloud.CurrBackpackInfo.FitsTables()
        && cloud.CurrBackpackInfo.ItemsFitTables()
        && cloud.CurrPlayerInfo.FitsTables()
        && cloud.CurrEvolutionInfo.FitsTables()
        && cloud.CurrLevelSaveInfo.IsWithinPlay()
        && RecordTexts.AreWithinPlay(cloud);

    async Job Offer(LocalData cloud, string question, bool isNeedInitEnterGame)
    {
        var uploads = AutoArchiveHelper.Instance;
        var asking = cloudQuestion = new JobSource();
        uploads.isPauseTask = true;
        try
        {
            var resume = HoldFight();
            bool isTaken = await Ask(question);
            if (isTaken)
            {
                // They hold the records that the player has just given up.
                uploads.DropWaitingUploads();
                DataBase.UpdateData(cloud);
            }
            if (isNeedInitEnterGame)
                InitEnterGame();
            else if (isTaken)
                QuitToMainUI();
            else
                resume();
        }
        finally
        {
            uploads.isPauseTask = false;
            cloudQuestion = null;
            asking.SetResult();
        }
    }

    /// <summary>Stills a fight, if one is moving, and returns what puts it back as it was.</summary>
    Action HoldFight()
    {
        var fight = FightManager;
        if (fight == null || Time.paused)
            return () => { };
        var step = NoviceGHandle.NowNGData();
        // Between waves only the clock may stop: going on from a full pause would start the spawners.
        bool isInWave = IsFinghting();
        if (isInWave)
            fight.Pause();
        else
            Time.Pause();
        return () =>
        {
            // A guide step that began meanwhile wants the pause for itself.
            if (fight == null || (NoviceGHandle.IsHaveeNG() && NoviceGHandle.NowNGData() != step))
                return;
            if (isInWave)
                fight.Continue();
            else
                Time.Continue();
        };
    }
}
