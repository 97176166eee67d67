using System.IO;

namespace Ironvale.Framework;

[KernelIEnumerator]
sealed class AudioManagerBehaviourUpdate() : UpdateSystem<AudioManagerBehaviour>(x => x.Update());

/// <summary>Loads and caches the clips of <see cref="AudioManager"/>, counts their uses, and ends short sounds.</summary>
public sealed class AudioManagerBehaviour : WorkBehaviour
{
    /// <summary>The share of a short sound that is heard; the rest is taken for its silent tail.</summary>
    const float HeardShare = 0.9f;

    readonly Dictionary<string, CacheClip> clipCache = [];
    readonly Dictionary<string, int> refBundlesCount = [];
    readonly Queue<AudioTimer> audioSourceQueue = new();

    internal async Job LoadAndPlayAudioClip(long uid, AudioInfo play)
    {
        var clipName = play.clipName;
        CacheClip cached;
        try
        {
            cached = clipCache.GetValueOrDefault(clipName) ?? await Load(clipName);
        }
        catch when (IsWanted())
        {
            AudioManager.Stop(uid);
            throw;
        }
        if (!IsWanted())
            return;

        play.counted = cached;
        Count(cached, +1);
        play.audioSource.Stop();
        play.audioSource.Clip = cached.clip;
        if (!play.loop)
            audioSourceQueue.Enqueue(new AudioTimer(uid, play));
        play.audioSource.Play();

        // While its clip loads a play may be stopped, or be given another clip.
        bool IsWanted() => play.isActive && play.clipName == clipName && play.counted == null;
    }

    internal void TakeBackUse(AudioInfo play)
    {
        if (play.counted != null)
            Count(play.counted, -1);
        play.counted = null;
    }

    internal void ReleaseIdleClips()
    {
        foreach (var (name, cached) in clipCache)
            if (cached.count <= 0)
                clipCache.Remove(name);
        foreach (var (bundle, uses) in refBundlesCount)
            if (uses <= 0 && refBundlesCount.Remove(bundle))
                AssetsManager.RemoveBundleRef(this, bundle);
    }

    internal void Update()
    {
        for (var waiting = audioSourceQueue.Count; waiting > 0; waiting--)
        {
            var timer = audioSourceQueue.Dequeue();
            if (!timer.play.isActive)
                continue;
            var source = timer.play.audioSource;
            if (source != null && source.IsPlaying && source.Position < source.Clip.Length * HeardShare)
                audioSourceQueue.Enqueue(timer);
            else
                AudioManager.Stop(timer.uid);
        }
    }

    async Job<CacheClip> Load(string clipName)
    {
        var loaded = await AssetsManager.InternalGetAssetAsync<AudioClip>(this, clipName);
        refBundlesCount.TryAdd(loaded.bundleName, 0);
        if (loaded.asset is not AudioClip clip)
            throw new InvalidDataException($"The bundle '{loaded.bundleName}' has no clip '{clipName}'.");

        // Another play of the same clip may have finished loading first.
        clipCache.TryAdd(clipName, new CacheClip(clip, loaded.bundleName));
        return clipCache[clipName];
    }

    void Count(CacheClip cached, int change)
    {
        cached.count += change;
        refBundlesCount[cached.bundleName] += change;
    }

    internal sealed class CacheClip(AudioClip clip, string bundleName)
    {
        public readonly AudioClip clip = clip;
        public readonly string bundleName = bundleName;
        public int count;
    }

    /// <summary>The watch on the end of one short sound.</summary>
    readonly record struct AudioTimer(long uid, AudioInfo play);
}
