using System.Globalization;
using System.IO;
using System.Text;

namespace Ironvale.Game;

/// <summary>
/// The facade on a desktop: the login, ads and purchases simply succeed, the cloud is a file in the data folder, and
/// nothing leaves the machine. Ads and uploads are answered inside the call, the rest a frame later.
/// </summary>
public partial class SdkEditor : SdkBase
{
    const string NotLoggedIn = "没有登录";

    public bool isLogin { get; private set; }

    public override bool HasLeaderBoards => false;

    public static string _cloudFile => Path.Combine(App.DataFolder, DataFile.CloudFile);

    public override void BuyProduct(VnOrderInfo orderInfo, Action<int, VnPayInfo> action) =>
        ActiveDialog(
            orderInfo.name,
            (code, text) =>
                action?.Invoke(
                    code,
                    new()
                    {
                        orderId = orderInfo.orderId,
                        storeId = orderInfo.storeId,
                        errMsg = text,
                    }
                )
        );

    public override void DealMissingOrder(Action<Dictionary<string, VnPayInfo>> action) => Log("处理丢失订单:");

    public override bool IsAdReady(string extInfo) => Rng.Value > 0.3f;

    public override void OpenAd(string extInfo, Action<int, string> action, Action showBegin = null) =>
        action?.Invoke(CallCodes.Success, "");

    public override void TrackEvent(string eventId, Dictionary<string, object> label) => LogEvent(eventId);

    public override void LogEvent(string eventId, Dictionary<string, string> label) =>
        Log($"统计事件-->{eventId}-->{FromDictionaryToJson(label)}");

    public override void StartLevel(string level) => LogEvent("开始关卡 " + level);

    public override void OutLevel(string level, bool success) =>
        LogEvent(string.Format(CultureInfo.InvariantCulture, "结束关卡 {0}, 成功={1}", level, success));

    public override void Login(string extInfo, Action<int, VnUserInfo> action) =>
        ActiveDialog(
            Log("登录游戏: " + extInfo),
            (code, text) =>
            {
                isLogin = code == CallCodes.Success;
                action?.Invoke(code, new() { userId = App.DeviceId, errMsg = text });
            }
        );

    public override void SubmitLeaderboard(string lbid, long scores) =>
        Log(string.Format(CultureInfo.InvariantCulture, "上传排行榜分数:{0}, {1}", lbid, scores));

    public override void ShowLeaderBoard(string lbid, int timeSpan) =>
        Log(string.Format(CultureInfo.InvariantCulture, "展示排行榜:{0}, {1}", lbid, timeSpan));

    public override void SaveToCloud(string data, Action<int, string> action)
    {
        var (code, text) = isLogin ? WriteCloudFile(data) : (CallCodes.Failure, Log(NotLoggedIn));
        action?.Invoke(code, text);
    }

    public override void LoadFromCloud(Action<int, string> action)
    {
        if (!isLogin)
        {
            Log(NotLoggedIn);
            action?.Invoke(CallCodes.Failure, NotLoggedIn);
            return;
        }
        ActiveDialog(
            nameof(LoadFromCloud),
            (answer, reason) =>
            {
                var (code, text) = answer == CallCodes.Success ? ReadCloudFile() : (answer, reason);
                if (code != CallCodes.Success)
                    Log(string.Format(CultureInfo.InvariantCulture, "加载云存档失败:{0}", text));
                action?.Invoke(code, code == CallCodes.Success ? text : "");
            }
        );
    }

    public override void ReStartGame() => ExitGame();

    /// <summary>Keeps the file aside as a damaged record is: warned of once, and not lost to the next upload.</summary>
    public override void KeepUnreadableCloudCopy() => KeepCloudFileAside();

    /// <summary>
    /// The most that the cloud file may hold. It holds a copy of every record as text: 20 KB after the campaign, 44 KB
    /// after half an hour of random play from a new start. A piece of equipment takes some 90 bytes of it, so this
    /// leaves room, three times over, for a copy whose backpack fills a record's file to its bound.
    /// </summary>
    const long LargestCloudCopy = 16 << 20;

    /// <summary>Where the file now is; null when nothing was there. A link is moved, whatever it leads to.</summary>
    static string KeepCloudFileAside()
    {
        if (SafeFile.KindOf(_cloudFile) == FileKind.Missing)
            return null;
        string kept = SafeFile.KeepAside(_cloudFile);
        Log($"云存档无法读取，已保留为 {kept}");
        return kept;
    }

    /// <summary>What is none of the game's, in the cloud file's place, is kept aside and told as damage.</summary>
    static void KeepCloudFileAsideAndTell()
    {
        string kept = KeepCloudFileAside();
        if (kept != null && kept != _cloudFile && Global.Instance != null)
            Global.Instance.TellOfDamagedFile(kept, DamagedPart.Other);
    }

    public override string getAdId() => "";

    static (int Code, string Text) WriteCloudFile(string data) =>
        UseDisk(() =>
        {
            Log(string.Format(CultureInfo.InvariantCulture, "保存云存档:{0},{1}", Clock.LocalNow, data.Length));
            SafeFile.Replace(_cloudFile, Encoding.UTF8.GetBytes(data));
            return "云存档成功";
        });

    static (int Code, string Text) ReadCloudFile() =>
        UseDisk(() =>
        {
            // What is not a file is none of the game's, and opening a pipe would wait for ever: it is kept aside. So
            // is a link that leads nowhere, which the next upload would otherwise replace unseen.
            var kind = SafeFile.KindOf(_cloudFile, followLinks: true);
            bool leadsNowhere = kind == FileKind.Missing && SafeFile.KindOf(_cloudFile) == FileKind.Link;
            if (kind is not (FileKind.File or FileKind.Missing) || leadsNowhere)
                KeepCloudFileAsideAndTell();
            string text = null;
            try
            {
                if (kind == FileKind.File)
                    text = SafeFile.ReadAllText(_cloudFile, LargestCloudCopy);
            }
            catch (NotTheGamesFileException)
            {
                // Something else took its place meanwhile, or it is larger than any copy.
                KeepCloudFileAsideAndTell();
            }
            Log(
                text != null
                    ? string.Format(CultureInfo.InvariantCulture, "加载云存档:{0}", Clock.LocalNow)
                    : "新建云存档"
            );
            return text ?? "";
        });

    static (int Code, string Text) UseDisk(Func<string> work)
    {
        try
        {
            return (CallCodes.Success, work());
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return (CallCodes.Failure, failure.Message);
        }
    }
}
