/*
 * Runs the settings panel: SetData paints every control from the stored settings, and each click
 * changes a setting and repaints from what is then stored. The isInit flag separates the two
 * cases: true sets the switches at once and deals the language rows, false slides them and reuses
 * the rows. The cloud buttons hand their work to Global, and a finished upload comes back here to
 * show its result.
 */
using static Ironvale.Game.LocalizedTextManager;

namespace Ironvale.Game;

public sealed class SetPlaneLogic : UIBaseLogic<SetPlaneRef>
{
    const float SlideSeconds = 0.15f;

    /// <summary>
    /// The rows are dealt in this order, and a language missing here cannot be chosen in the panel.
    /// </summary>
    static readonly SystemLanguage[] languages =
    [
        SystemLanguage.Chinese,
        SystemLanguage.English,
        SystemLanguage.ChineseTraditional,
    ];

    /// <summary>The list of languages is down.</summary>
    public bool isOpenLanguage;

    public override void Start()
    {
        base.Start();
        viewRef.closeButton.AddOnClickListener(CloseOnClick);
        viewRef.soundButton.AddOnClickListener(SoundClick);
        viewRef.musicButton.AddOnClickListener(MusicClick);
        viewRef.languageButton.AddOnClickListener(OpenLanguageSelect);
        viewRef.UploadBut.AddOnClickListener(UploadOnClick);
        viewRef.DownloadBut.AddOnClickListener(DownloadOnClick);
    }

    public void SetData()
    {
        TranslationLasting(viewRef.titleText, "[设置]");
        TranslationLasting(viewRef.cloudArchiveText, "[云存档]");
        TranslationLasting(viewRef.UploadButText, "[上传]");
        TranslationLasting(viewRef.DownloadButText, "[下载]");
        UpSound(true);
        UpMusic(true);
        UpLanguage(true, false);
        SetCloudTimeT();
    }

    public override void OnClose() => viewRef.Dispose();

    void UpSound(bool isInit)
    {
        bool isOn = SettingHandle.GetSound();
        TranslationLasting(viewRef.soundText, "[音效]");
        viewRef.soundClose.SetActive(!isOn);
        SoundMusicAnim(isInit, isOn, viewRef.soundButtonIcon1, viewRef.soundButtonIcon2);
    }

    void UpMusic(bool isInit)
    {
        bool isOn = SettingHandle.GetMusic();
        TranslationLasting(viewRef.musicText, "[音乐]");
        viewRef.musicClose.SetActive(!isOn);
        SoundMusicAnim(isInit, isOn, viewRef.musicButtonIcon1, viewRef.musicButtonIcon2);
    }

    static void SoundMusicAnim(bool isInit, bool isOpen, Image track, Image knob)
    {
        float x = MathF.Abs(knob.Node.LocalPosition.X) * (isOpen ? 1 : -1);
        var trackColor = Color.Hex(isOpen ? "#6DE03B" : "#313131");
        var knobColor = Color.Hex(isOpen ? "#F1F1F1" : "#737373");
        // Opening the panel shows the stored state outright, with no slide. This also puts the
        // knob's y at 0, while the tween below moves x alone.
        if (isInit)
        {
            (track.Color, knob.Color, knob.Node.LocalPosition) = (trackColor, knobColor, new(x, 0));
            return;
        }
        track.TweenColor(trackColor, SlideSeconds);
        knob.TweenColor(knobColor, SlideSeconds);
        knob.Node.TweenLocalX(x, SlideSeconds);
    }

    void SoundClick()
    {
        // The setting is stored first, because UpSound reads it back to choose the colours and the
        // side.
        SettingHandle.SetSound(!SettingHandle.GetSound());
        UpSound(false);
    }

    void MusicClick()
    {
        SettingHandle.SetMusic(!SettingHandle.GetMusic());
        UpMusic(false);
    }

    void OpenLanguageSelect() => UpLanguage(false, !isOpenLanguage);

    void UpLanguage(bool isInit, bool isOpen)
    {
        TranslationLasting(viewRef.languageText, "[语言]");
        TranslationLasting(viewRef.languageSelectText, "[当前语言]");
        var list = viewRef.languagelist;
        // Opening and closing the list keeps its rows. They are dealt again after a change of
        // language, since each row's colour and click depend on which one is current.
        if (isInit)
            list.Deal(languages, (row, language) => UpLanguageItem(row.GetComponent<UIButton>(), language));
        isOpenLanguage = isOpen;
        // A quick second tap would otherwise leave two slides pulling the list to different
        // heights.
        list.KillTweens();
        // Open lies one full height below the closed position: a list 300 high goes to -300, and
        // back to 0.
        list.TweenLocalY(isOpen ? -list.Rect.Size.Y : 0, SlideSeconds);
    }

    void UpLanguageItem(UIButton button, SystemLanguage language)
    {
        // Read once as the row is dealt, then kept by the click handler below.
        bool isCurrent = language == SettingHandle.GetLanguage();
        button.Name = language.ToString();
        // Looked up in the row's own language rather than the current one, so a player can find
        // theirs whatever is set now.
        button.Node.GetComponentInChildren<Text>().Value = Translation("当前语言", language);
        button.GetComponent<Image>().Color = Color.Hex(isCurrent ? "#878787" : "#000000").WithAlpha(0.5f);
        button.AddOnClickListener(() =>
        {
            // Tapping the current language changes nothing and leaves the list down.
            if (isCurrent)
                return;
            SettingHandle.SetLanguage(language);
            // Deals the rows again so that the highlight moves to the new language, and slides the
            // list up.
            UpLanguage(true, false);
        });
    }

    void SetCloudTimeT()
    {
        // Zero means no upload is known. Otherwise the date follows the bracketed key directly, as
        // its format begins with the colon.
        long time = Global.Instance.firstUpCloudTime;
        TranslationLasting(
            viewRef.firstTimeT,
            time == 0 ? "[没有云存档信息]" : "[上传时间]" + ToolControler.ToDate(time, ":yyyy-MM-dd HH:mm:ss")
        );
    }

    void UploadOnClick()
    {
        Log.Info("点击上传云存档！");
        Global.Instance.UploadArchiveToCloud(
            true,
            (code, _) =>
            {
                // The answer may arrive after the panel has closed. The tip is shown either way,
                // but the time is written only while the panel's texts still exist.
                bool isUploaded = code == CallCodes.Success;
                ToolControler.BannerTip(Translation(isUploaded ? "上传云存档成功！" : "上传云存档失败！"));
                if (isUploaded && !isDisposed)
                    SetCloudTimeT();
            }
        );
    }

    static void DownloadOnClick()
    {
        Log.Info("点击下载云存档！");
        // No callback is passed, so nothing in this panel is repainted from here when the download
        // ends.
        Global.Instance.LoadArchiveToCloud();
    }
}

[KernelIEnumerator]
sealed class SetPlaneLogicStart() : StartSystem<SetPlaneLogic>(x => x.Start());
