namespace Ironvale.Game;

/// <summary>The settings: sound, music, language and the cloud save.</summary>
public sealed class SetPlaneRef : UIBaseRef<SetPlaneLogic>
{
    public UIButton closeButton;
    public Text titleText;

    /// <summary>Shown while the sound is off.</summary>
    public Node soundClose;
    public Text soundText;
    public UIButton soundButton;

    /// <summary>The switch's track.</summary>
    public Image soundButtonIcon1;

    /// <summary>The switch's knob.</summary>
    public Image soundButtonIcon2;

    public Node musicClose;
    public Text musicText;
    public UIButton musicButton;
    public Image musicButtonIcon1;
    public Image musicButtonIcon2;

    public Text languageText;
    public UIButton languageButton;
    public Text languageSelectText;

    /// <summary>A button for each language. It slides down into view by its own height.</summary>
    public RectNode languagelist;

    public Text cloudArchiveText;
    public UIButton UploadBut;
    public Text UploadButText;
    public UIButton DownloadBut;
    public Text DownloadButText;

    /// <summary>When the cloud save was uploaded.</summary>
    public Text firstTimeT;
}
