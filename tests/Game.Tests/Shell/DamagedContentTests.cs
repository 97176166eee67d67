using System.IO;
using System.Numerics;

namespace Ironvale.Game.Tests;

/// <summary>A new player starts the game from its first scene, on an installation in which one file is damaged.</summary>
public sealed class DamagedContentTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("ironvale-damaged-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    public enum Damage
    {
        CutShort,
        Garbled,
        GarbledWithin,
        GarbledThroughout,
        BitFlipped,
        Missing,
        DependencyMissing,
    }

    [Theory]
    [InlineData("art", Damage.CutShort, SystemLanguage.English)]
    [InlineData("art", Damage.Missing, SystemLanguage.ChineseTraditional)]
    [InlineData("art", Damage.Garbled, SystemLanguage.English)]
    [InlineData("templates", Damage.CutShort, SystemLanguage.ChineseSimplified)]
    [InlineData("templates", Damage.Missing, SystemLanguage.English)]
    [InlineData("templates", Damage.Garbled, SystemLanguage.ChineseTraditional)]
    [InlineData("scenes", Damage.Garbled, SystemLanguage.English)]
    [InlineData("scenes", Damage.Missing, SystemLanguage.ChineseSimplified)]
    [InlineData("builtin", Damage.CutShort, SystemLanguage.ChineseTraditional)]
    [InlineData("builtin", Damage.Garbled, SystemLanguage.English)]
    [InlineData("builtin", Damage.GarbledWithin, SystemLanguage.ChineseSimplified)]
    [InlineData("builtin", Damage.GarbledThroughout, SystemLanguage.English)]
    [InlineData("builtin", Damage.Missing, SystemLanguage.ChineseTraditional)]
    [InlineData("assetsbundle.json", Damage.BitFlipped, SystemLanguage.ChineseSimplified)]
    [InlineData("StreamingAssets.json", Damage.BitFlipped, SystemLanguage.English)]
    [InlineData("bundlelist.json", Damage.CutShort, SystemLanguage.ChineseTraditional)]
    [InlineData("emblems", Damage.DependencyMissing, SystemLanguage.English)]
    [InlineData("sounds", Damage.CutShort, SystemLanguage.English)]
    public void Each_ends_on_the_error_screen_which_names_the_file(string file, Damage damage, SystemLanguage language)
    {
        InstallWith(file, damage);

        using var host = new HeadlessHost(
            Desktop.GameSetup.Create() with
            {
                ContentFolder = folder,
                Device = new() { Language = language },
            }
        );
        host.RunUntil(() => ContentFailureScreen.Shown != null, seconds: 30);

        Assert.Equal(ContentFailureScreen.MessageFor(file, language), ContentFailureScreen.Shown);
        Assert.Equal(file, DamagedContent.File);
        // It covers the game, which stands still behind it.
        Assert.Equal(ContentFailureScreen.NodeName, Pointer.Raycast(Screen.Size / 2).Parent.Name);
        Assert.True(Time.paused);
        Assert.Contains(host.Errors, error => error.Message.Contains($"\"{file}\""));
    }

    [Fact]
    public void A_table_file_cut_short_ends_there_too_and_names_the_bundle_that_holds_it()
    {
        using var host = new HeadlessHost(Desktop.GameSetup.Create());
        byte[] tables = BuiltIn.Load<TextAsset>(TableFormat.ResourceName).Bytes;
        BuiltIn.Add(new TextAsset(TableFormat.ResourceName, tables[..(tables.Length / 2)]));

        host.RunUntil(() => ContentFailureScreen.Shown != null, seconds: 30);

        Assert.Equal(BuiltIn.BundleName, DamagedContent.File);
    }

    [Fact]
    public void Found_in_a_fight_it_is_drawn_over_the_whole_screen_and_over_every_panel()
    {
        using var game = new Playtest.GameDriver();
        game.StartFight();
        ContentFailureScreen.Show("art");
        var frame = new DrawList();
        RenderQueue.DrawFrame(frame);

        var quads = frame.Vertices.Chunk(4).ToList();
        int cover = quads.FindLastIndex(quad => quad[0].Color == Opaque(ContentFailureScreen.Backdrop));
        Assert.NotEqual(-1, cover);
        var corners = quads[cover].Select(corner => Vector2.Round(corner.Position)).ToList();
        Assert.Equal(
            [Vector2.Zero, Screen.Size],
            [Vector2.Min(corners[0], corners[2]), Vector2.Max(corners[0], corners[2])]
        );
        // Only its own words come after it.
        var words = quads[(cover + 1)..].Select(quad => quad[0].Color).Distinct().ToList();
        Assert.Equal([Opaque(ContentFailureScreen.Outline), Opaque(ContentFailureScreen.Words)], words);
    }

    static uint Opaque(Color color) =>
        (uint)(color.R * 255 + 0.5f)
        | (uint)(color.G * 255 + 0.5f) << 8
        | (uint)(color.B * 255 + 0.5f) << 16
        | 255u << 24;

    static string HashOf(string path) => AssetsBundleCheck.HashOf(File.ReadAllBytes(path));

    /// <summary>Copies the built content into the folder, all but the one file, which it damages.</summary>
    void InstallWith(string damaged, Damage damage)
    {
        string built = Desktop.GameSetup.Create().ContentFolder;
        foreach (string source in Directory.GetFiles(built))
            File.CreateSymbolicLink(Path.Combine(folder, Path.GetFileName(source)), source);
        string path = Path.Combine(folder, damaged);
        File.Delete(path);
        byte[] bytes = File.Exists(Path.Combine(built, damaged)) ? File.ReadAllBytes(Path.Combine(built, damaged)) : [];
        switch (damage)
        {
            case Damage.CutShort:
                File.WriteAllBytes(path, bytes[..(bytes.Length / 2)]);
                break;
            case Damage.Garbled:
                // The head of the file and its list of entries stay whole; the contents of the last entry do not.
                bytes.AsSpan(bytes.Length - Math.Min(64, bytes.Length / 4)).Fill(0xA5);
                File.WriteAllBytes(path, bytes);
                break;
            case Damage.GarbledWithin:
                // Somewhere that the start does not read, which only the file's hash can tell.
                bytes.AsSpan(bytes.Length / 2, 16).Fill(0xA5);
                File.WriteAllBytes(path, bytes);
                break;
            case Damage.GarbledThroughout:
                // Every fiftieth byte, from the top byte of the count of entries: the file still opens, and holds
                // nothing that the start can find.
                for (int at = 15; at < bytes.Length; at += 50)
                    bytes[at] ^= 0xFF;
                File.WriteAllBytes(path, bytes);
                break;
            case Damage.BitFlipped:
                // One letter of a name, so that the text still parses: "World" becomes "Wormd", "art" becomes "aru".
                var (word, letter) =
                    damaged == AssetBundleAddress.FileName ? ("\"World\"", 4) : ("\"FileName\":\"art\"", 14);
                bytes[bytes.AsSpan().IndexOf(System.Text.Encoding.UTF8.GetBytes(word)) + letter] ^= 1;
                File.WriteAllBytes(path, bytes);
                break;
            case Damage.DependencyMissing:
                // The file that the templates are listed to need has never been there.
                string manifest = Path.Combine(folder, BundleManifest.FileName);
                string text = File.ReadAllText(manifest)
                    .Replace("\"Dependencies\":[\"art\"]", $"\"Dependencies\":[\"art\",\"{damaged}\"]");
                File.Delete(manifest);
                File.WriteAllText(manifest, text);
                // As the build lists it, so that only the missing file is at fault.
                string list = Path.Combine(folder, AssetsBundleDownloadInfo.FileName);
                string listed = File.ReadAllText(list)
                    .Replace(HashOf(Path.Combine(built, BundleManifest.FileName)), HashOf(manifest));
                File.Delete(list);
                File.WriteAllText(list, listed);
                break;
        }
    }
}
