/*
 * Dresses the opening scene and then leaves it. OnStart finds the logo and background nodes by
 * name, sizes the logo and starts the routine that loads the next scene once the wait is over.
 * OnUpdate goes through the same SizeLogo, but only when the device's orientation has changed.
 */
namespace Ironvale.Game;

/// <summary>The first scene: shows the logo for three seconds, sized to the screen.</summary>
public sealed class LogoZoom : NodeComponent
{
    public const string LogoNodeName = "CaddisLogo";
    public const string BackgroundNodeName = "CaddisBg";
    public const string NextScene = "CaddisMobScene";
    public const float Seconds = 3;

    const float Aspect = 1.4238f;

    public static readonly Color Background = Color.FromBytes(18, 18, 18);

    public bool isDark = true;
    public Sprite darkSp;

    RectNode logo;
    /// <summary>
    /// The orientation that the logo was last sized for.
    /// </summary>
    ScreenOrientation orientation;

    /// <summary>The length in pixels that the logo's size follows from.</summary>
    int width = Screen.Width;

    protected override void OnStart()
    {
        orientation = App.Device.Orientation;
        logo = (RectNode)Scenes.FindNode(LogoNodeName);
        logo.GetComponent<Image>().Sprite = darkSp;
        Scenes.FindNode(BackgroundNodeName).GetComponent<Image>().Color = Background;
        if (orientation == ScreenOrientation.LandscapeLeft)
            width = Screen.Height;
        SizeLogo();
        StartRoutine(MoveOn());
    }

    protected override void OnUpdate()
    {
        if (orientation == App.Device.Orientation)
            return;
        orientation = App.Device.Orientation;
        SizeLogo();
    }

    static System.Collections.IEnumerator MoveOn()
    {
        yield return Wait.Seconds(Seconds);
        Scenes.Load(NextScene);
    }

    /// <summary>
    /// Both divisions are of whole numbers. With a width of 1080, portrait gives 360 by about 253,
    /// and any other orientation about 307.5 by 216.
    /// </summary>
    void SizeLogo() =>
        logo.SizeDelta = orientation is ScreenOrientation.Portrait or ScreenOrientation.PortraitUpsideDown
            ? new Vector2(1, 1 / Aspect) * (width / 3)
            : new Vector2(Aspect, 1) * (width / 5);
}
