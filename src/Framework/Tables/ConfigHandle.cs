namespace Ironvale.Framework;

/// <summary>Where the whole game finds its tables. A load that fails throws, and leaves the tables as they were.</summary>
public static class ConfigHandle
{
    /// <summary>Null until the first load.</summary>
    public static Config Config { get; private set; }

    /// <summary>Loads the tables that ship with the game.</summary>
    public static void LoadConfigFromLocal()
    {
        TextAsset file = BuiltIn.Load<TextAsset>(TableFormat.ResourceName);
        if (file == null)
            throw new System.IO.FileNotFoundException($"The table file \"{TableFormat.ResourceName}\" is missing.");
        var reader = new TableReader(file.Bytes);
        reader.ReadHeader();
        DeserializeData(reader);
    }

    /// <summary>Replaces the tables from a reader that is past the header.</summary>
    public static void UpdateLocalConfig(TableReader reader)
    {
        DeserializeData(reader);
        Log.Info("更新本地配置完成");
    }

    /// <summary>Publishes tables that were put together in code.</summary>
    public static void Use(Config config) => Config = config.BuildIndexes();

    static void DeserializeData(TableReader reader)
    {
        var config = new Config();
        Config.Deserialize(config, reader);
        Config = config;
    }

    [OnReset]
    static void ResetStatics() => Config = null;
}
