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

    static void KeepCloudFileAside()
    {
        if (Path.Exists(_cloudFile))
            Log($"云存档无法读取，已保留为 {SafeFile.KeepAside(_cloudFile)}");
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
            // What is not a file is none of the game's, and opening a pipe would wait for ever: it is kept aside.
            var kind = SafeFile.KindOf(_cloudFile, followLinks: true);
            if (kind is not (FileKind.File or FileKind.Missing))
                KeepCloudFileAside();
            bool exists = kind == FileKind.File;
            Log(exists ? string.Format(CultureInfo.InvariantCulture, "加载云存档:{0}", Clock.LocalNow) : "新建云存档");
            return exists ? File.ReadAllText(_cloudFile) : "";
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
