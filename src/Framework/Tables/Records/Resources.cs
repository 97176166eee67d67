namespace Ironvale.Framework;

/// <summary>One text in every language.</summary>
[Serializable]
public sealed class LanguagesDefine
{
    /// <summary>As a rule, the Simplified Chinese text.</summary>
    [Key]
    public string id = "";
    public string chinese = "";
    public string english = "";
    public string chineseTraditional = "";
}

/// <summary>How a sound is played.</summary>
[Serializable]
public sealed class SoundDefine
{
    [Key]
    public string id = "";
    public float volume = 1;

    [ClipName]
    public string name = "";

    /// <summary>Whether volume and pitch are drawn from the ranges.</summary>
    public bool random;
    public List<float> rangeVolume = [];
    public List<float> rangePitch = [];
}

/// <summary>Number formats for a class's texts. The format has this table, though the game does not read it.</summary>
[Serializable]
public sealed class TextFormatDefine
{
    [Key]
    public string classID = "";
    public FormatType type1;
    public FormatType type2;
    public FormatType type3;
    public FormatType type4;
    public FormatType type5;
}
