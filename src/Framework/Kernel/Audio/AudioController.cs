namespace Ironvale.Framework;

/// <summary>The game's front to audio: plays the rows of the sound table, keeps one music going, and fades it.</summary>
public sealed class AudioController
{
    const float FadeInterval = 0.05f;

    static AudioController instance;

    long _bgmId;
    string _lastbgmName = "";
    long _reduceBGMVolumeTimerId;
    float _currBGMVolumeDef;

    /// <summary>The level that the last fade of this music aimed at; 0 before the first.</summary>
    float _currBGMVolumeTargetPercentage;

    public static AudioController Instance => instance ??= new AudioController();

    [OnReset]
    static void ResetStatics() => instance = null;

    public void PlaySound(string soundName)
    {
        if (!string.IsNullOrEmpty(soundName))
            PlayAudio(soundName, AudioType.Sound, isLoop: false);
    }

    /// <summary>Changes the music, which starts at its full volume. The music already playing is left alone.</summary>
    public void PlayBGM(string soundName)
    {
        if (string.IsNullOrEmpty(soundName) || soundName == _lastbgmName)
            return;
        StopBGM();
        _bgmId = PlayAudio(soundName, AudioType.Music, isLoop: true);
        _lastbgmName = soundName;
    }

    public void StopBGM()
    {
        CancelFade();
        AudioManager.Stop(_bgmId);
        (_bgmId, _lastbgmName, _currBGMVolumeTargetPercentage) = (0, "", 0);
    }

    /// <summary>Gives the play's uid; 0 when the table has nothing to play, and -1 when the play was refused.</summary>
    public long PlayAudio(string soundName, AudioType type, bool isLoop)
    {
        var sound = ConfigHandle.Config?.GetSoundByid(soundName);
        if (string.IsNullOrEmpty(sound?.name))
            return 0;

        var (volume, pitch) = (sound.volume, 1f);
        if (type == AudioType.Music)
            _currBGMVolumeDef = volume;
        if (sound.random)
        {
            volume *= Draw(sound.rangeVolume, 0.7f);
            pitch = Draw(sound.rangePitch, 0.9f);
        }
        return AudioManager.PlayClip(type, sound.name, volume, pitch, isLoop, repeatCheck: false);

        static float Draw(List<float> range, float usualLow) =>
            range is [var low, var high] ? Rng.Range(low, high) : Rng.Range(usualLow, 1f);
    }

    /// <summary>Fades the music, up or down, to a share of its table volume. It runs on while the game is paused.</summary>
    public void ReduceBGMVolume(float targetPercentage, float reduceTime)
    {
        if (_bgmId == 0 || targetPercentage == _currBGMVolumeTargetPercentage)
            return;
        var from = _currBGMVolumeTargetPercentage == 0 ? 1 : _currBGMVolumeTargetPercentage;
        _currBGMVolumeTargetPercentage = targetPercentage;
        CancelFade();
        _reduceBGMVolumeTimerId = Timer.Add(reduceTime, TimerType.UnscaledRealtime, FadeInterval, Step, Finish);

        void Step(double left)
        {
            var level = from - (1 - (float)left / reduceTime) * (from - targetPercentage);
            if (level > 0)
                AudioManager.SetAudioInfo(_bgmId, level * _currBGMVolumeDef);
        }

        void Finish()
        {
            _reduceBGMVolumeTimerId = 0;
            AudioManager.SetAudioInfo(_bgmId, _currBGMVolumeDef * targetPercentage);
        }
    }

    public float GetSoundDefVolume(string soundName) => ConfigHandle.Config?.GetSoundByid(soundName)?.volume ?? 1;

    /// <summary>Switches a channel and stores the choice.</summary>
    public void SetAuidoSwitch(bool isOpen, AudioType audioType)
    {
        if (audioType == AudioType.Music)
            AudioManager.SetMusicEnable(isOpen);
        else
            AudioManager.SetSoundEnable(isOpen);
        Preferences.SetString(audioType.ToString(), isOpen.ToString());
    }

    /// <summary>The stored choice for a channel; on when none, or nothing readable, is stored.</summary>
    public bool GetAuidoSwitch(AudioType audioType) =>
        !bool.TryParse(Preferences.GetString(audioType.ToString()), out var isOpen) || isOpen;

    void CancelFade()
    {
        if (_reduceBGMVolumeTimerId != 0)
            Timer.Cancel(_reduceBGMVolumeTimerId);
        _reduceBGMVolumeTimerId = 0;
    }
}
