using System.IO;
using System.Reflection;

namespace Ironvale.Content;

/// <summary>Turns the sources under the content folder into assets, in memory.</summary>
public sealed class ContentBuild(string root, BuildCache cache)
{
    public BuiltContent Run()
    {
        var tables = TableSources.Load(root);
        ConfigHandle.Use(tables.Config);

        var atlases = PackAtlases();
        var sprites = atlases.SelectMany(atlas => atlas.Sprites).ToDictionary(sprite => sprite.Name);
        Sprites.Use(sprites);

        var content = new BuiltContent(tables)
        {
            Root = root,
            Atlases = atlases,
            Sprites = sprites,
            Clips = RenderClips().ToDictionary(clip => clip.Name),
            BuiltIn = [new TextAsset(TableFormat.ResourceName, TableWriter.Write(tables.Config))],
        };
        foreach (var method in Sources.Marked<TemplateAttribute>())
            AddTemplates(content, method);
        content.BuiltIn.AddRange(Sources.All<ResourceAttribute, Asset>());
        content.BuiltIn.AddRange(atlases.Where(atlas => atlas.Name == nameof(Atlas.Kit)));
        return content;
    }

    List<SpriteAtlas> PackAtlases()
    {
        var sources = Sources.All<SpritesAttribute, SpriteSource>();
        RequireUnique("sprite", sources.SelectMany(source => source.Aliases.Prepend(source.Name)));
        return
        [
            .. from source in sources
            group source by source.Atlas.ToString() into atlas
            from packed in cache.Get<SpriteAtlas>(
                atlas.Key,
                atlas.Select(source => $"{source} {string.Join(' ', source.Aliases)}").Concat(SourceTexts("Build/Art")),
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
        return cache.Get(
            "Sounds",
            SourceTexts("Sounds").Concat(names),
            names,
            () => sounds.AsParallel().AsOrdered().Select(Render)
        );
    }

    static AudioClip Render(SoundSource sound) =>
        new()
        {
            Name = sound.Name,
            SampleRate = SoundSource.SampleRate,
            Samples = [.. sound.Render().Select(sample => (short)(Maths.Clamp(sample, -1, 1) * short.MaxValue))],
        };

    static void AddTemplates(BuiltContent content, MethodInfo method)
    {
        var mark = method.GetCustomAttribute<TemplateAttribute>();
        foreach (var node in Templates.Author(() => Sources.Run<Node>(method)))
        {
            var scene = mark is SceneAttribute ? new SceneAsset { Name = node.Name, Root = node } : null;
            if (!(scene == null ? content.Templates.TryAdd(node.Name, node) : content.Scenes.TryAdd(node.Name, scene)))
                throw new InvalidOperationException($"{method.Name} makes a second \"{node.Name}\".");
            if (mark.BuiltIn)
                content.BuiltIn.Add(scene == null ? node : scene);
        }
    }

    static void RequireUnique(string kind, IEnumerable<string> names)
    {
        var repeated = names.CountBy(name => name).Where(name => name.Value > 1).Select(name => name.Key).ToList();
        if (repeated.Count > 0)
            throw new InvalidOperationException($"More than one {kind} is named {string.Join(", ", repeated)}.");
    }

    IEnumerable<string> SourceTexts(string folder) =>
        Directory.Exists(Path.Combine(root, folder))
            ? Directory
                .GetFiles(Path.Combine(root, folder), "*.cs", SearchOption.AllDirectories)
                .Order(StringComparer.Ordinal)
                .Select(File.ReadAllText)
            : [];
}
