/*
 * Selects running plays by uid and applies one change to each. All, On and Named read uids from
 * sourceCache, and the public overloads pass them, or a single given uid, to Apply or to the
 * private Stop. Only plays in the cache at the time of the call are affected, so a later play does
 * not inherit a pause or mute from here.
 */
namespace Ironvale.Framework;

// Each control acts on all plays, or on those of a channel, a clip, both, or a uid.
public static partial class AudioManager
{
    public static void StopAll() => Stop(All());

    public static void Stop(string clipName) => Stop(Named(clipName));

    /// <summary>
    /// Intersect keeps uids found in both selections: if the clip has plays 1 and 2 and the channel
    /// has 2 and 3, only 2 stops.
    /// </summary>
    public static void Stop(string clipName, AudioType audioType) => Stop(Named(clipName).Intersect(On(audioType)));

    /// <summary>A short sound does not survive a pause: it is released on the next frame.</summary>
    public static void Pause() => Apply(All(), PauseSource);

    public static void Pause(AudioType audioType) => Apply(On(audioType), PauseSource);

    public static void Pause(string clipName) => Apply(Named(clipName), PauseSource);

    public static void Pause(string clipName, AudioType audioType) =>
        Apply(Named(clipName).Intersect(On(audioType)), PauseSource);

    public static void Pause(long clipUID) => Apply([clipUID], PauseSource);

    public static void Resume() => Apply(All(), ResumeSource);

    public static void Resume(AudioType audioType) => Apply(On(audioType), ResumeSource);

    public static void Resume(string clipName) => Apply(Named(clipName), ResumeSource);

    public static void Resume(string clipName, AudioType audioType) =>
        Apply(Named(clipName).Intersect(On(audioType)), ResumeSource);

    public static void Resume(long clipUID) => Apply([clipUID], ResumeSource);

    public static void Mute() => Apply(All(), MuteSource);

    public static void Mute(AudioType audioType) => Apply(On(audioType), MuteSource);

    public static void Mute(string clipName) => Apply(Named(clipName), MuteSource);

    public static void Mute(string clipName, AudioType audioType) =>
        Apply(Named(clipName).Intersect(On(audioType)), MuteSource);

    public static void Mute(long clipUID) => Apply([clipUID], MuteSource);

    public static void UnMute() => Apply(All(), UnMuteSource);

    public static void UnMute(AudioType audioType) => Apply(On(audioType), UnMuteSource);

    public static void UnMute(string clipName) => Apply(Named(clipName), UnMuteSource);

    public static void UnMute(string clipName, AudioType audioType) =>
        Apply(Named(clipName).Intersect(On(audioType)), UnMuteSource);

    public static void UnMute(long clipUID) => Apply([clipUID], UnMuteSource);

    static IEnumerable<long> All() => sourceCache.Keys;

    static IEnumerable<long> On(AudioType type) => All().Where(uid => sourceCache[uid].type == type);

    /// <summary>
    /// The match is exact and case-sensitive, and one name can select several plays.
    /// </summary>
    static IEnumerable<long> Named(string clipName) => All().Where(uid => sourceCache[uid].clipName == clipName);

    /// <summary>
    /// The uids are copied first because the selections read sourceCache lazily, and stopping a
    /// play may change it.
    /// </summary>
    static void Stop(IEnumerable<long> uids) => uids.ToList().ForEach(Stop);

    /// <summary>
    /// Walks the selection live, so change must not add or remove plays. An unknown uid, or a play
    /// with no audioSource yet, is skipped silently.
    /// </summary>
    static void Apply(IEnumerable<long> uids, Action<AudioSource> change)
    {
        foreach (var uid in uids)
            if (sourceCache.TryGetValue(uid, out var play) && play.audioSource != null)
                change(play.audioSource);
    }

    static void PauseSource(AudioSource source) => source.Pause();

    static void ResumeSource(AudioSource source) => source.Resume();

    /// <summary>
    /// Sets a flag rather than counting, so one unmute undoes any number of mutes.
    /// </summary>
    static void MuteSource(AudioSource source) => source.Mute = true;

    static void UnMuteSource(AudioSource source) => source.Mute = false;
}
