namespace Ironvale.Framework.Tests;

/// <summary>Table files spelt out by hand, so that the reader is not tested against the writer alone.</summary>
static class TableBytes
{
    public const string Header = "06000000 5441424C4553 02000000 ";

    public static byte[] Hex(string text) => Convert.FromHexString(string.Concat(text.Where(char.IsAsciiHexDigit)));

    public static Config Read(byte[] file)
    {
        var reader = new TableReader(file);
        reader.ReadHeader();
        var config = new Config();
        Config.Deserialize(config, reader);
        return config;
    }

    public static Config ReadRows(string rows) => Read(Hex(Header + rows));
}
