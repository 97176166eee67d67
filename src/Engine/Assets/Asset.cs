using System.Text;

namespace Ironvale.Engine;

/// <summary>Data that is shared, never copied: all copies of a template refer to the same asset.</summary>
public abstract class Asset : EngineObject
{
    /// <summary>The name of the bundle file that it was read from; null for one made in code.</summary>
    public string SourceFile { get; internal set; }

    /// <summary>Runs once its fields have been read from a bundle.</summary>
    protected internal virtual void OnLoaded() { }
}

public sealed class TextAsset : Asset
{
    public byte[] Bytes = [];

    public TextAsset() { }

    public TextAsset(string name, byte[] bytes) => (Name, Bytes) = (name, bytes);

    public TextAsset(string name, string text)
        : this(name, Encoding.UTF8.GetBytes(text)) { }

    public string Text => Encoding.UTF8.GetString(Bytes);
}
