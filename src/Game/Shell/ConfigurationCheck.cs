/*
 * Fetches a version file and then the table file, loads the tables and lets the start-up finish.
 * DownloadInspectionFile leads to VersionCheck, which lets only two statuses go on to
 * ParseExcelDataFromBundleAsync. That takes the table bytes from the local copy or the server, and
 * calls Global.FinishCreate only after they have been read. Both stages retry with the same
 * counter, and Global adds and removes the component that does this work.
 */
using System.Globalization;
using System.IO;

namespace Ironvale.Game;

/// <summary>Where a server keeps its version file and the table file.</summary>
/// <param name="FileName">The table file without its extension; also the built-in resource that seeds the local copy.</param>
public sealed record TableSource(string InspectionFileUri, string FileName, string DownloadFileUri);

/// <summary>Brings the table file up to date from a server, and then lets the start-up finish.</summary>
public sealed class ConfigurationCheck(TableSource source) : WorkBehaviour
{
    /// <summary>
    /// Counts the retries after a first attempt: with 3, the fourth failure in a row gives up.
    /// </summary>
    const int _loopDownloadMaxNum = 3;

    int _loopDownloadNum;

    string LocalCopy => Path.Combine(App.DataFolder, source.FileName + ".bytes");

    public void DownloadInspectionFile()
    {
        Log.Info("下载校验文件！");
        RemoteAssets.Init(source.InspectionFileUri, VersionCheck, _ => Retry());

        void Retry()
        {
            if (++_loopDownloadNum <= _loopDownloadMaxNum)
                DownloadInspectionFile();
            else
            {
                // Another check starts with its retries whole.
                _loopDownloadNum = 0;
                Log.Error("下载校验文件失败！");
            }
        }
    }

    void VersionCheck()
    {
        // The table stage shares this counter, so it begins with all its retries whatever the
        // version file used up.
        _loopDownloadNum = 0;
        var status = RemoteAssets.GetApplicationStatus();
        Log.Info(string.Format(CultureInfo.InvariantCulture, "当前校验文件版本:{0}", status));
        if (status is ApplicationStatus.Latest or ApplicationStatus.Runnable)
            ParseExcelDataFromBundleAsync().Forget();
        else
            Log.Error("版本校验没有通过，本地版本需要更新！");
    }

    async Job<bool> ParseExcelDataFromBundleAsync()
    {
        Log.Info("校验,是否需要下载资源");
        try
        {
            var (bytes, isDownloaded) = await FetchTables();
            Log.Info("本地资源地址：" + LocalCopy);
            // Download has checked the hash by now, so a downloaded file replaces the local copy
            // only if it matches the version file.
            if (isDownloaded)
                SafeFile.Replace(LocalCopy, bytes);
            var reader = new TableReader(bytes);
            reader.ReadHeader();
            ConfigHandle.UpdateLocalConfig(reader);
        }
        catch (Exception error)
        {
            ConfigDownloadError(error);
            return false;
        }
        // Stands outside the try, so that an exception from finishing the start-up is not taken
        // for a failed download and retried.
        InspectionCompleted();
        return true;
    }

    /// <summary>The table file, and whether it came from the server.</summary>
    async Job<(byte[] Bytes, bool IsDownloaded)> FetchTables()
    {
        if (!RemoteAssets.GetAssetDownloadInfo(TableFormat.ResourceName, out var listed))
            throw new InvalidDataException("The version file does not list the table file.");
        var settings = EditorHelper.GetBuildSetting();
        // Without a local bundle the file is downloaded on each run, whatever the local copy
        // holds.
        if (!settings.LocalBundle)
            return (await Download($"{settings.RemoteUrl}/{source.FileName}.bytes", listed.hash), true);

        // Seeding from the built-in file spares the download when its hash is already the listed
        // one.
        if (!File.Exists(LocalCopy))
            SafeFile.Replace(LocalCopy, BuiltIn.Load<TextAsset>(source.FileName).Bytes);
        byte[] local = File.ReadAllBytes(LocalCopy);
        bool isCurrent = AssetsBundleCheck.HashOf(local) == listed.hash;
        Log.Info(isCurrent ? "加载本地配置文件！" : "校验,需要下载资源path" + listed.path);
        return isCurrent ? (local, false) : (await Download(source.DownloadFileUri, listed.hash), true);
    }

    async Job<byte[]> Download(string uri, string hash)
    {
        string failure = null;
        // A null result becomes an exception, so that it reaches the retry in ConfigDownloadError
        // together with the reported reason.
        byte[] bytes =
            await HttpRequest.Download(uri, HttpRequest.DefaultTimeout, error: reason => failure = reason)
            ?? throw new IOException($"The table file could not be downloaded: {failure}");
        if (AssetsBundleCheck.HashOf(bytes) != hash)
            throw new InvalidDataException("The downloaded table file does not have its listed hash.");
        return bytes;
    }

    void ConfigDownloadError(Exception error)
    {
        Log.Exception(error);
        // A retry runs the whole table stage again without being awaited; the failed run still
        // returns false.
        if (++_loopDownloadNum > _loopDownloadMaxNum)
            Log.Info("提示配置下载失败！");
        else
            ParseExcelDataFromBundleAsync().Forget();
    }

    static void InspectionCompleted() => Global.Instance.FinishCreate();
}

public sealed partial class Global
{
    ConfigurationCheck _currConfigurationCheck;

    /// <summary>For a build that has a table server: call this in place of the start-up's last step.</summary>
    public void InitConfigurationCheck(TableSource source)
    {
        _currConfigurationCheck = AddComponent<ConfigurationCheck>(source);
        _currConfigurationCheck.DownloadInspectionFile();
    }

    /// <summary>
    /// May be called twice or with no check added, since the field is null then.
    /// </summary>
    public void RemoveConfigurationCheck()
    {
        if (_currConfigurationCheck != null)
            RemoveComponent(_currConfigurationCheck);
        _currConfigurationCheck = null;
    }
}
