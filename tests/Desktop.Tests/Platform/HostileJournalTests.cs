using System.IO;
using System.Text;
using Ironvale.Framework;
using Ironvale.Game;
using Ironvale.Playtest;

namespace Ironvale.Desktop.Tests;

/// <summary>A journal that no save of the game wrote, as someone with a shell might leave it.</summary>
[Collection(nameof(VirtualDisplay))]
public sealed class HostileJournalTests : IDisposable
{
    readonly string dataHome = Directory.CreateTempSubdirectory("ironvale-").FullName;

    public void Dispose() => Directory.Delete(dataHome, recursive: true);

    [WindowFact]
    public void Its_lost_lines_are_told_in_one_short_line_and_the_start_goes_on_being_logged()
    {
        RealGame.Prepare(dataHome, PreparedSave.Unlocked);
        string saves = Path.Combine(RealGame.FolderIn(dataHome), DataFile.Folder);
        using (var journal = new StreamWriter(Path.Combine(saves, DataFile.Journal), false, Encoding.UTF8))
        {
            journal.Write(new string('x', 20 << 20));
            journal.Write('\n');
            for (int line = 0; line < 200_000; line++)
                journal.Write($"missing{line}.dat\t12\t{new string('0', 64)}\n");
        }

        using var game = new RealGame(dataHome);
        game.WaitForHall();

        // One line that says what was lost, short enough to read.
        string lost = game.Log.Split(DataBase.LostInterruptedSave)[1].Split('\n')[0];
        Assert.InRange(lost.Length, 1, 4 << 10);
    }
}
