namespace Ironvale.Game;

/// <summary>Switches an image between a few sprites.</summary>
public sealed class UIIconTurn : NodeComponent
{
    /// <summary>By default the image on this node.</summary>
    [MayBeUnset]
    public Image icon;
    public List<Sprite> sprites = [];
    public int index;

    public void UpIcon(int index, bool isInit = false)
    {
        if (!isInit && index == this.index)
            return;
        if (index < 0 || index >= sprites.Count)
        {
            Log.Error($"{Node.Path} has no sprite {index}.");
            return;
        }
        if (icon == null)
            icon = GetComponent<Image>();
        this.index = index;
        icon.Sprite = sprites[index];
    }

    /// <summary>Shows the present sprite again.</summary>
    public void Fllow() => UpIcon(index, isInit: true);

    protected override void OnStart() => Fllow();
}
