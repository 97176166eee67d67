namespace Ironvale.Game;

/// <summary>What the tags in the game's texts stand for: its two named colours, and its sprites by name.</summary>
public static class TextTags
{
    public static readonly Color Better = Color.Hex("#6CCB5F");
    public static readonly Color Worse = Color.Hex("#F0484F");

    /// <summary>Null while a sprite is loading.</summary>
    static readonly Dictionary<string, Sprite> sprites = [];

    /// <summary>Never disposed, since any text may ask for a sprite again.</summary>
    static WorkBehaviour owner;

    [OnReset]
    static void ResetStatics()
    {
        sprites.Clear();
        owner = null;
    }

    [BeforeFirstScene]
    static void Install()
    {
        RichText.NamedColors["green"] = Better;
        RichText.NamedColors["red"] = Worse;
        RichText.SpriteResolver = Find;
    }

    /// <summary>An attribute's bare name stands for its icon; any other name is a sprite's own.</summary>
    public static string SpriteNameOf(string tagged) =>
        Enum.IsDefined(typeof(AttributeType), tagged) ? UIReadImage.AttributeIconPrefix + tagged : tagged;

    static Sprite Find(string name)
    {
        if (sprites.TryAdd(name, null))
            Load(name).Forget();
        return sprites[name];
    }

    static async Job Load(string name)
    {
        if (owner == null)
            owner = new WorkBehaviour();
        sprites[name] = await UIReadImage.ReadUISpriteAsync(owner, SpriteNameOf(name));
    }
}
