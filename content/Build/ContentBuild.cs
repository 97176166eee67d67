/*
 * Run drives the whole build: it loads the tables, checks their structure, packs sprites, renders
 * clips, makes templates and scenes, and runs the remaining checks on the result. Sprites, sounds
 * and templates come from marked methods, which Sources finds by reflection. Atlases and clips go
 * through the cache, while templates are made afresh each time. Problems stop the build as a
 * ContentException.
 */
using System.IO;
using System.Reflection;

namespace Ironvale.Content;

/// <summary>Turns the sources under the content folder into assets, in memory, and checks them.</summary>
public sealed class ContentBuild(string root, BuildCache cache)
{
    public BuiltContent Run()
    {
        var tables = TableSources.Load(root);
        // Templates are made from rows, and would trip over a dangling id without saying where it is.
        Check.RunStructural(new BuiltContent(tables));
        // The tables and, below, the sprites are put in place before any template method runs,
        // because templates are made from them.
        ConfigHandle.Use(tables.Config);

        var atlases = PackAtlases();
        var sprites = atlases.SelectMany(atlas => atlas.Sprites).ToDictionary(sprite => sprite.Name);
        Sprites.Use(sprites);

        var content = new BuiltContent(tables)
        {
            GameSources = Path.Combine(root, "../src/Game"),
            Atlases = atlases,
            Sprites = sprites,
            Clips = RenderClips().ToDictionary(clip => clip.Name),
            BuiltIn = [new TextAsset(TableFormat.ResourceName, TableWriter.Write(tables.Config))],
        };
        foreach (var method in Sources.Marked<TemplateAttribute>())
            AddTemplates(content, method);
        content.BuiltIn.AddRange(Sources.All<ResourceAttribute, Asset>());
        content.BuiltIn.AddRange(atlases.Where(atlas => atlas.Name == nameof(Atlas.Kit)));
        // These checks look at the finished content, so they must come after everything has been
        // added to it.
        Check.RunTheRest(content);
        return content;
    }

    List<SpriteAtlas> PackAtlases()
    {
        var sources = Sources.All<SpritesAttribute, SpriteSource>();
        // Aliases count as names too, so an alias that equals another sprite's name is reported.
        RequireUnique("sprite", sources.SelectMany(source => source.Aliases.Prepend(source.Name)));
        string[] packer = [.. SourceTexts("Build/Art"), .. Rasteriser.Libraries];
        // A record prints an array as its type name, not its elements, so the aliases are joined
        // on separately. Without that, a changed alias would not alter the cache's inputs. The
        // packer's own sources are added for the same reason.
        return
        [
            .. from source in sources
            group source by source.Atlas.ToString() into atlas
            from packed in cache.Get<SpriteAtlas>(
                atlas.Key,
                atlas.Select(source => $"{source} {string.Join(' ', source.Aliases)}").Concat(packer),
                [atlas.Key],
                () => [AtlasPacker.Pack(atlas.Key, atlas)]
            )
            select packed,
        ];
    }

    List<AudioClip> RenderClips()
    {
        var sounds = Sources.All<SoundsAttribute, SoundSource>();
        var names = sounds.Select(sound => sound.Name).ToList();
        RequireUnique("clip", names);
        // AsOrdered keeps the clips in the order of names, although they are rendered in parallel.
        return cache.Get(
            "Sounds",
            SourceTexts("Sounds").Concat(names),
            names,
            () => sounds.AsParallel().AsOrdered().Select(sound => sound.ToClip())
        );
    }

    static void AddTemplates(BuiltContent content, MethodInfo method)
    {
        var mark = method.GetCustomAttribute<TemplateAttribute>();
        foreach (var node in Templates.Author(() => Sources.Run<Node>(method)))
        {
            var scene = mark is SceneAttribute ? new SceneAsset { Name = node.Name, Root = node } : null;
            // Templates and scenes have separate dictionaries, so a template may share its name
            // with a scene, but not with another template.
            if (!(scene == null ? content.Templates.TryAdd(node.Name, node) : content.Scenes.TryAdd(node.Name, scene)))
                throw new ContentException([Repeated(scene == null ? "template" : "scene", node.Name)]);
            if (mark.BuiltIn)
                content.BuiltIn.Add(scene == null ? node : scene);
        }
    }

    /// <summary>
    /// Collects all the repeated names before it throws, so one build shows them together.
    /// </summary>
    static void RequireUnique(string kind, IEnumerable<string> names) =>
        ContentException.ThrowIfAny([
            .. names.CountBy(name => name).Where(name => name.Value > 1).Select(name => Repeated(kind, name.Key)),
        ]);

    static Problem Repeated(string kind, string name) =>
        new(default, name, $"More than one {kind} has this name.", nameof(ContentBuild));

    /// <summary>
    /// The ordinal sort gives the texts a fixed order, whatever order the file system lists them
    /// in.
    /// </summary>
    IEnumerable<string> SourceTexts(string folder) =>
        Directory
            .GetFiles(Path.Combine(root, folder), "*.cs", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)
            .Select(File.ReadAllText);
}
