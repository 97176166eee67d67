/*
 * Tries the asset checks against a small made-up game: a few table rows, a panel for each UIType,
 * a turret and a built-in loader. For each row of breaches the test builds the sample with
 * MakeSample, sees that the row's check finds nothing, applies the breach and expects a single
 * finding with the given words. The breaches reach the sample through fields that MakeSample sets
 * and through helpers such as Loading and Rewards, so they work only after it has run.
 */
using System.IO;
using Ironvale.Game;

namespace Ironvale.Content.Tests;

/// <summary>Each case breaks one thing in a sample that keeps every rule about assets.</summary>
public sealed class AssetChecksTests : IDisposable
{
    /// <summary>
    /// MakeSample has to supply an asset for each name used here: Coin, Tick, Arena and Turret. Of
    /// the texts in these rows only 金币 is a key with translations, which leaves 钻石 free to serve as
    /// the missing one.
    /// </summary>
    const string Tables = """
        BPProps: {PropsId: 1, Name: [金币, 金幣, Gold], PropsICON: Coin}
        Sound: {id: Click, name: Tick}
        Infinite: {id: 1, sence: Arena}
        Placement: {id: 1, prefab: Turret, bulletId: 1, AttackFrame: 5}
        """;

    /// <summary>
    /// Says is a part of the expected message. A breach has to cause exactly one finding in its own
    /// check; it may upset other checks too, since only its own is run.
    /// </summary>
    static readonly (Check Check, string Says, Action<AssetChecksTests> Break)[] breaches =
    [
        (new NamedAssetsExist(), "sprite \"Coin\"", it => it.content.Sprites.Clear()),
        (new NamedAssetsExist(), "template \"Turret\"", it => it.content.Templates.Remove("Turret")),
        (new NamedAssetsExist(), "scene \"Arena\"", it => it.content.Scenes.Clear()),
        (new NamedAssetsExist(), "clip \"Tick\"", it => it.content.Clips.Clear()),
        (new NamedAssetsExist(), "Ruby: A template shows", _ => Sprites.Get("Ruby")),
        (new BuiltInStandsAlone(), "Coin is not built in", it => it.image.Sprite = it.content.Sprites["Coin"]),
        (new BuiltInStandsAlone(), "Turret is not built in", it => it.loader.ModelNode = it.turret.Node),
        (new CaptionsAreTranslated(), "\"钻石\" has no", it => it.label.keyStr = "[金币] [钻石]"),
        (
            new CaptionsAreTranslated(),
            "\"钻石\" has no",
            it => it.Panel.textStructsList.Add(new() { keyStr = "[钻石]" })
        ),
        (new KeysInCodeExist(), "\"钻石\" has no", it => it.WriteCode("""Translation("钻石", 1);""")),
        (new KeysInCodeExist(), "\"Bang\" is not", it => it.WriteCode("""PlaySound("Bang");""")),
        (new KeysInCodeExist(), "\"Tune\" is not", it => it.WriteCode("""const string HallMusic = "Tune";""")),
        (new ClipsFindTheirNodes(), "at \"Barrel\"", it => it.Attack.Tracks = [new() { Path = "Barrel" }]),
        (new ClipsFindTheirNodes(), "state \"Rest\"", it => it.Attack.Next = "Rest"),
        (new PanelsHaveTemplates(), "PausePanel: This panel has no", it => it.content.Templates.Remove("PausePanel")),
        (new PanelsHaveTemplates(), "PausePanel: uiName", it => it.Panel.uiName = "Pause"),
        (new PanelsHaveTemplates(), "PausePanel: uiName", it => it.Panel.uiLayer = UILayer.Gameobject),
        (new PanelsStart(), "Unstarted has no start system", it => it.Panel.textStructsList.Add(new())),
        (new UnitsFitTheirRows(), "no clip Turret_Anim_Attack", it => it.Attack.Name = "Fire"),
        (new UnitsFitTheirRows(), "ends before frame 5", it => it.Attack.Length = 0.01f),
        (new UnitsFitTheirRows(), "has no PlacementEntityUI", it => it.content.Templates["Turret"] = it.loader.Node),
        (new UnitsFitTheirRows(), "has no LaunchPoint", it => it.parts.DestroyNow()),
        (
            new SharedLayersStayOutOfTheWay(),
            "BannerTips: This layer stays open",
            it => it.content.Templates["BannerTips"].AddComponent<Image>()
        ),
        (new SharedLayersStayOutOfTheWay(), "must start hidden", it => it.View<UIMaskRef>("UIMask").UIMask = new("On")),
        (new SharedLayersStayOutOfTheWay(), "must show at once", it => it.Loading().baseRoot.SetActive(false)),
        (
            new SharedLayersStayOutOfTheWay(),
            "must not close at",
            it => it.Loading().baseBg.Node.AddComponent<UIButton>()
        ),
        (new SharedLayersStayOutOfTheWay(), "must be on baseRoot", it => it.Rewards().baseRoot = new("Other")),
        (new SharedLayersStayOutOfTheWay(), "fades them in", it => it.Rewards().animType = AnimType.UpDown),
        (
            new SharedLayersStayOutOfTheWay(),
            "among the copies",
            it => it.Rewards().bpItem.Node.SetParent(it.Rewards().con)
        ),
        (
            new SharedLayersStayOutOfTheWay(),
            "skip the callback",
            it => it.Rewards().baseBg.Node.AddComponent<UIButton>()
        ),
        (new ViewFieldsAreSet(), "ModelNode is not set", it => it.turret.ModelNode = null),
        (new ViewFieldsAreSet(), "points into another tree", it => it.loader.ModelNode = it.turret.ModelNode),
    ];

    /// <summary>
    /// xUnit makes a new instance for each case, so a breach does not reach the next case's
    /// content, and each has a source folder of its own that Dispose deletes.
    /// </summary>
    readonly BuiltContent content = new(SourceFolder.Load(Tables))
    {
        GameSources = Directory.CreateTempSubdirectory("ironvale-").FullName,
    };

    /// <summary>
    /// These are null until MakeSample has run.
    /// </summary>
    PlacementEntityUI turret;
    ReferenceCollector parts;
    EntityUI loader;
    Image image;
    LocalizedLabel label;

    public static TheoryData<int> Breaches => [.. Enumerable.Range(0, breaches.Length)];

    UIBaseRef Panel => content.Templates["PausePanel"].GetComponent<UIBaseRef>();
    /// <summary>
    /// Attack comes first in MakeSample's list of clip names, and index 0 depends on that.
    /// </summary>
    AnimationClip Attack => turret.ModelNode.GetComponent<Animator>().Clips[0];

    public void Dispose() => Directory.Delete(content.GameSources, recursive: true);

    [Theory]
    [MemberData(nameof(Breaches))]
    public void A_rule_passes_sound_assets_and_says_what_breaks_it(int index)
    {
        var (check, says, breakRule) = breaches[index];
        Templates.Author(MakeSample);
        // Without this, a finding that was there from the start could pass for the breach's work.
        Assert.Empty(check.Find(content));

        breakRule(this);

        Assert.Contains(says, Assert.Single(check.Find(content)).ToString());
    }

    BuiltContent MakeSample()
    {
        new SpriteAtlas().Add(content.Sprites["Coin"] = new() { Name = "Coin" });
        Sprites.Use(content.Sprites);
        content.Clips["Tick"] = new();
        content.Scenes["Arena"] = new() { Root = new Node("Arena") };
        // Code names a sound by its id, Click, whereas the clip is stored under the row's name,
        // Tick.
        WriteCode("""Translation("金币"); PlaySound("Click");""");

        // PausePanel, BannerTips, SceneLoading and GetRewardPanel come from this loop, and the
        // breaches and helpers look them up by name.
        foreach (string name in Enum.GetNames<UIType>())
        {
            var panel = Template(name).AddComponent<SamplePanel>();
            (panel.uiName, panel.uiLayer) = (name, UILayer.Middle);
        }

        turret = Template("Turret").AddComponent<PlacementEntityUI>();
        turret.ModelNode = new Node("Model", turret.Node);
        turret.ModelNode.AddComponent<Animator>().Clips =
        [
            .. "Attack Born Idle Dead".Split().Select(state => new AnimationClip { Name = $"Turret_Anim_{state}" }),
        ];
        parts = turret.ModelNode.AddComponent<ReferenceCollector>();
        parts.Add("LaunchPoint", turret.ModelNode);

        loader = Template("Loader").AddComponent<EntityUI>();
        loader.ModelNode = new RectNode("Caption", loader.Node);
        image = loader.Node.AddComponent<Image>();
        label = loader.ModelNode.AddComponent<LocalizedLabel>();
        label.keyStr = "[金币]";
        // Only the loader counts as built in, so pointing its image at Coin or its ModelNode at
        // the turret is what breaks BuiltInStandsAlone.
        content.BuiltIn.Add(loader.Node);
        return content;
    }

    Node Template(string name) => content.Templates[name] = new RectNode(name);

    /// <summary>
    /// Puts a new tree under the name, so the SamplePanel that MakeSample left there drops out of
    /// the content.
    /// </summary>
    T View<T>(string name)
        where T : UIBehaviour => Template(name).AddComponent<T>();

    /// <summary>A loading screen that keeps the rules, or the one that a breach has begun to change.</summary>
    SceneLoadingRef Loading() =>
        content.Templates["SceneLoading"].GetComponent<SceneLoadingRef>()
        ?? Sound(View<SceneLoadingRef>("SceneLoading"));

    GetRewardPanelRef Rewards()
    {
        // One breach calls this twice in a single statement and needs the same view both times, so
        // a view already made is returned unchanged.
        if (content.Templates["GetRewardPanel"].GetComponent<GetRewardPanelRef>() is { } made)
            return made;
        var view = Sound(View<GetRewardPanelRef>("GetRewardPanel"));
        view.animType = AnimType.Transparency;
        view.baseRootCanvasGroup = view.baseRoot.AddComponent<CanvasGroup>();
        view.con = new RectNode("Cells", view.baseRoot);
        view.bpItem = new RectNode("Cell", view.baseRoot).AddComponent<BackPackItemRef>();
        // The test's first check saw only the SamplePanel under this name, so the new screen is
        // checked here before a breach changes it.
        Assert.Empty(new SharedLayersStayOutOfTheWay().Find(content));
        return view;
    }

    static T Sound<T>(T view)
        where T : UIBaseRef
    {
        view.baseRoot = new RectNode("Root", view.Node);
        view.baseBg = new RectNode("Dimmer", view.Node).AddComponent<Image>();
        return view;
    }

    /// <summary>
    /// Overwrites the one source file, so a breach's code replaces the sample's lines instead of
    /// joining them.
    /// </summary>
    void WriteCode(string code) => File.WriteAllText(Path.Combine(content.GameSources, "Code.cs"), code);

    sealed class SamplePanel : UIBaseRef<Unstarted>;

    /// <summary>
    /// PanelsStart lets this pass while its panels list no texts; one entry in textStructsList is
    /// enough to have it named.
    /// </summary>
    sealed class Unstarted : UIBaseLogic;
}
