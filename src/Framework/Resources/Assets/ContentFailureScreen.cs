namespace Ironvale.Framework;

/// <summary>
/// What the player sees once a file of the game's own cannot be read: which file, and that the saves are safe. It is
/// made in code, because the damaged file may be the one that holds the templates, and it covers the whole screen,
/// takes every touch and stops the game's clock, so that nothing goes on behind it.
/// </summary>
public static class ContentFailureScreen
{
    public const string NodeName = "ContentFailure";

    // Above every panel and every canvas of the game.
    const int SortingOrder = short.MaxValue;

    /// <summary>The game's own night, paper and ink: the theme may be in the damaged file, its colours are not.</summary>
    public static readonly Color Backdrop = Color.Hex("262040"),
        Words = Color.Hex("FFF3D6"),
        Outline = Color.Hex("1B1626");

    const string Name = "Ironvale";

    static Text message;

    /// <summary>The player's language. The game says where it keeps that; until it does, the device's is used.</summary>
    public static Func<SystemLanguage> Language { get; set; }

    /// <summary>
    /// Set when the start could not bring the content up to the server's list: a file that is then missing or damaged
    /// is one that could not be downloaded, and the next start fetches it again. The built-in bundle is no such file:
    /// it comes with the installation, and no start fetches it.
    /// </summary>
    public static bool DownloadFailed { get; set; }

    /// <summary>The text on screen, or null while the screen is not there.</summary>
    public static string Shown => message == null ? null : message.Value;

    /// <summary>The texts are here, not in the tables, because the tables may be in the damaged file.</summary>
    public static string MessageFor(string file, SystemLanguage language) =>
        language switch
        {
            SystemLanguage.Chinese or SystemLanguage.ChineseSimplified =>
                $"游戏文件“{file}”已损坏或缺失。\n游戏无法继续，请重新安装。\n你的存档是安全的。",
            SystemLanguage.ChineseTraditional =>
                $"遊戲檔案「{file}」已損壞或遺失。\n遊戲無法繼續，請重新安裝。\n你的存檔是安全的。",
            // Held together, so that a long name is not followed by a word alone on the next line.
            _ => $"The file \"{file}\" is\u00A0damaged\u00A0or\u00A0missing.\n"
                + "The game cannot go on: please install it again.\nYour saves are safe.",
        };

    /// <summary>What is said in place of <see cref="MessageFor"/> when the file could not be downloaded.</summary>
    public static string NotDownloadedMessage(SystemLanguage language) =>
        language switch
        {
            SystemLanguage.Chinese or SystemLanguage.ChineseSimplified =>
                "游戏内容未能下载。\n请稍后重新启动游戏。\n你的存档是安全的。",
            SystemLanguage.ChineseTraditional => "遊戲內容未能下載。\n請稍後重新啟動遊戲。\n你的存檔是安全的。",
            _ =>
                "The game's content could not be downloaded.\nPlease start the game again later.\nYour saves are safe.",
        };

    /// <summary>Shows the screen for a file, unless it is there already.</summary>
    public static void Show(string file)
    {
        if (message != null)
            return;
        var canvas = Canvas.Create(NodeName, LastCamera());
        canvas.SortingOrder = SortingOrder;
        Scenes.KeepLoaded(canvas.Node);
        var cover = new RectNode("Cover", canvas.Node).Stretch().AddComponent<Image>();
        cover.Color = Backdrop;
        var title = Label("Title", canvas.Node, bottom: 0.6f, top: 0.75f, Alignment.LowerCenter);
        (title.FontSize, title.OutlineWidth, title.OutlineColor) = (72, 8, Outline);
        title.ShowPlain(Name);
        message = Label("Message", canvas.Node, bottom: 0.25f, top: 0.57f, Alignment.UpperCenter);
        (message.FontSize, message.MinFontSize, message.LineSpacing) = (44, 20, 1.3f);
        var language = Language?.Invoke() ?? App.Device.Language;
        bool wasNotDownloaded = DownloadFailed && file != BuiltIn.BundleName;
        message.ShowPlain(wasNotDownloaded ? NotDownloadedMessage(language) : MessageFor(file, language));
        Time.Pause();
    }

    // A band across the screen, within the margins, from its share of the height at the bottom to that at the top.
    static Text Label(string name, Node canvas, float bottom, float top, Alignment alignment)
    {
        var band = new RectNode(name, canvas) { AnchorMin = new(0, bottom), AnchorMax = new(1, top) };
        band.SetOffsets(new(40, 0), new(-40, 0));
        var label = band.AddComponent<Text>();
        (label.Color, label.Alignment) = (Words, alignment);
        return label;
    }

    // The game's panels are drawn by the UI camera, after the arena's: a canvas without a camera would be drawn
    // under them, and through the arena's view. Before the main scene there are no panels.
    static Camera LastCamera() => Scenes.Find(SceneManager.MainSceneName) != null ? SceneManager.UICamera : null;

    [BeforeFirstScene]
    static void Listen() => DamagedContent.Found += file => App.Post(() => Show(file));

    [OnReset]
    static void ResetStatics()
    {
        message = null;
        Language = null;
        DownloadFailed = false;
    }
}
