using System.Collections;
using System.IO;

namespace Ironvale.Game.Tests;

/// <summary>The save store and the handles over <see cref="PlayerTables"/>, with no hall around them.</summary>
sealed class PlayerFixture : IDisposable
{
    readonly Action<Config> changeTables;
    readonly bool isReal;

    /// <param name="isReal">Uses the game's own tables in place of the small ones.</param>
    public PlayerFixture(Action<Config> changeTables = null, bool isReal = false)
    {
        (this.changeTables, this.isReal) = (changeTables, isReal);
        var setup = isReal
            ? Desktop.GameSetup.Create()
            : new HostSetup { Assemblies = [FrameworkAssembly.Value, GameAssembly.Value] };
        Host = new(setup with { FirstScene = null, Log = Logged.Add });
        Start();
    }

    public HeadlessHost Host { get; }
    public DataBase Store => Global.Instance.DataBase;
    public List<LogEntry> Logged { get; } = [];

    /// <summary>What the handles asked to have shown: lists of rewards, and types of gift pack.</summary>
    public List<object> Shown { get; } = [];

    /// <summary>The red dots swallow their failures, and log them as ordinary lines.</summary>
    public IEnumerable<LogEntry> Failures =>
        Host.Errors.Concat(Logged.Where(line => line.Message.Contains("RedDot Error")));

    /// <summary>Every public field of an object and of all it holds, as text to compare.</summary>
    public static string Dump(object value) =>
        value switch
        {
            null => "null",
            string or ValueType => value.ToString(),
            IDictionary map =>
                $"{{{string.Join(", ", map.Keys.Cast<object>().Select(key => $"{key}: {Dump(map[key])}"))}}}",
            IEnumerable list => $"[{string.Join(", ", list.Cast<object>().Select(Dump))}]",
            _ =>
                $"({string.Join(", ", value.GetType().GetFields().Select(field => $"{field.Name} {Dump(field.GetValue(value))}"))})",
        };

    public static BackPackInfo GrantPiece(int id, Quality quality = Quality.White) =>
        BackpackHandle.AddItem(BackPackType.Equipment, id, 1, tempQuality: quality);

    public static void Grant(ConsumableID id, int num) => BackpackHandle.AddItem(BackPackType.Item, (int)id, num);

    public static void Win(int levelId) => ChapterHandle.CompleteChapter(LevelMode.MainLine, levelId, 0, 20, true);

    public static int Dots(string key) => RedDotHandle.FindNode(key).PointNum;

    public string PathOf(string fileName) => Path.Combine(Host.DataFolder, DataFile.Folder, fileName + ".dat");

    /// <summary>Moves the wall clock while the game runs, and lets its timers notice.</summary>
    public void Jump(TimeSpan span)
    {
        Host.Time.Advance(span);
        Host.Step(4);
    }

    /// <summary>Starts again after a while. A crash keeps only what the handles saved by themselves.</summary>
    public void Restart(TimeSpan after = default, bool crash = false, Action whileClosed = null)
    {
        if (!crash)
            Store.SaveAll();
        FileHelper.WaitForQueuedWrites();
        whileClosed?.Invoke();
        Host.Time.Advance(after);
        Host.Restart(quitFirst: false);
        Start();
    }

    public void Dispose()
    {
        FileHelper.WaitForQueuedWrites();
        Host.Dispose();
    }

    /// <summary>The part of the game's start-up that the player's data needs.</summary>
    void Start()
    {
        if (isReal)
            ConfigHandle.LoadConfigFromLocal();
        else
            ConfigHandle.Use(PlayerTables.Build());
        changeTables?.Invoke(ConfigHandle.Config);
        PlayerPanels.ShowRewards = Shown.Add;
        PlayerPanels.ShowGiftPack = type => Shown.Add(type);

        Scenes.Create("Init");
        var root = new RectNode("Canvas");
        root.AddComponent<Kernel>();
        Global.Instance = root.AddComponent<Global>();
        Global.Instance.InitData();
        RedDotHandle.RegisterAllNode();
        RedDotHandle.OnEnterLobby();
        Host.Step(2);
    }
}
