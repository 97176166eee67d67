/*
 * Starts music and sounds through Play, which finds the row by name and turns a missing row or an
 * exception into a log entry and AudioManager.Refused.
 */
namespace Ironvale.Game;

// Music and sounds by their names in the sound table.
public static partial class ToolControler
{
    /// <summary>
    /// Is 0 until music is first started. StopBGM keeps the id, so the next ChangeBGM tries
    /// ModifyClip on it and starts a new play only if that gives false.
    /// </summary>
    static long bgmID;

    [OnReset]
    static void ForgetMusic() => bgmID = 0;

    public static void ChangeBGM(string name) =>
        Play(
            name,
            ":未找到该背景音乐配置",
            row =>
                bgmID != 0 && AudioManager.ModifyClip(bgmID, row.name, 1, 1)
                    ? bgmID
                    : bgmID = AudioManager.PlayClip(AudioType.Music, row.name, row.volume, 1, true, false)
        );

    public static void StopBGM() => AudioManager.Stop(bgmID);

    /// <summary>Gives the id of the play, or <see cref="AudioManager.Refused"/>.</summary>
    public static long PlayClip(string name, float pitch = 1, bool isLoop = false, bool repeatCheck = false) =>
        Play(
            name,
            ":未找到该音效配置",
            row => AudioManager.PlayClip(AudioType.Sound, row.name, row.volume, pitch, isLoop, repeatCheck)
        );

    public static void StopClip(long uid) => AudioManager.Stop(uid);

    static long Play(string name, string missing, Func<SoundDefine, long> start)
    {
        try
        {
            // A null Config throws here, so it is logged as a failed play and not as a missing
            // row.
            if (ConfigHandle.Config.GetSoundByid(name) is { } row)
                return start(row);
            Log.Error(name + missing);
        }
        catch (Exception)
        {
            Log.Error(name + ":播放失败");
        }
        return AudioManager.Refused;
    }
}
