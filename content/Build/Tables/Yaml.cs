using System.IO;
using YamlDotNet.Core;
using Events = YamlDotNet.Core.Events;

namespace Ironvale.Content;

/// <summary>A mistake at one line of the source being read.</summary>
sealed class SourceException(int line, string message) : Exception(message)
{
    public int Line => line;
}

/// <summary>A piece of a YAML file that knows its line. Aliases and merge keys are already resolved.</summary>
abstract record Yaml(int Line)
{
    public sealed record Scalar(int Line, string Text) : Yaml(Line);

    public sealed record Sequence(int Line, List<Yaml> Items) : Yaml(Line);

    /// <summary>Keeps repeated keys: whether they are a mistake depends on what the map is for.</summary>
    public sealed record Map(int Line, List<(Scalar Key, Yaml Value)> Entries) : Yaml(Line)
    {
        public Yaml this[string key] => Entries.Find(entry => entry.Key.Text == key).Value;
    }

    public SourceException Error(string message) => new(Line, message);

    public string AsText() =>
        (this as Scalar)?.Text ?? throw Error("Expected a single value. Put quotes round a text with { [ or a colon.");

    public Map AsMap() => this as Map ?? throw Error("Expected \"name: value\" pairs.");

    /// <summary>The items of a sequence. Anything else stands for a list of one, and a blank for an empty list.</summary>
    public List<Yaml> AsList() =>
        this switch
        {
            Sequence sequence => sequence.Items,
            Scalar { Text: "" } => [],
            _ => [this],
        };

    /// <summary>The top-level entries of a file.</summary>
    public static List<(Scalar Key, Yaml Value)> Parse(string text)
    {
        var parser = new Parser(new StringReader(text));
        var anchors = new Dictionary<AnchorName, Yaml>();
        var entries = new List<(Scalar, Yaml)>();
        try
        {
            parser.Consume<Events.StreamStart>();
            while (parser.TryConsume<Events.DocumentStart>(out _))
            {
                entries.AddRange(Read(parser, anchors).AsList().SelectMany(root => root.AsMap().Entries));
                parser.Consume<Events.DocumentEnd>();
            }
        }
        catch (YamlException error)
        {
            throw new SourceException((int)error.Start.Line, error.Message);
        }
        catch (InvalidOperationException)
        {
            // What the scanner throws when a bracket is never closed.
            throw new SourceException((int)(parser.Current?.Start.Line ?? 1), "This is not well-formed YAML.");
        }
        return entries;
    }

    static Yaml Read(IParser parser, Dictionary<AnchorName, Yaml> anchors)
    {
        if (parser.TryConsume(out Events.AnchorAlias alias))
            return anchors.GetValueOrDefault(alias.Value)
                ?? throw new SourceException((int)alias.Start.Line, $"No anchor &{alias.Value} comes before this.");

        var start = parser.Consume<Events.NodeEvent>();
        int line = (int)start.Start.Line;
        Yaml node = start switch
        {
            Events.Scalar scalar => new Scalar(line, scalar.Value),
            Events.SequenceStart => new Sequence(line, ReadUntil<Events.SequenceEnd>(parser, anchors)),
            _ => Paired(line, ReadUntil<Events.MappingEnd>(parser, anchors)),
        };
        if (!start.Anchor.IsEmpty)
            anchors[start.Anchor] = node;
        return node;
    }

    static List<Yaml> ReadUntil<TEnd>(IParser parser, Dictionary<AnchorName, Yaml> anchors)
        where TEnd : Events.ParsingEvent
    {
        var nodes = new List<Yaml>();
        while (!parser.TryConsume<TEnd>(out _))
            nodes.Add(Read(parser, anchors));
        return nodes;
    }

    static Map Paired(int line, List<Yaml> keysAndValues)
    {
        var pairs = keysAndValues
            .Chunk(2)
            .Select(pair => (Key: new Scalar(pair[0].Line, pair[0].AsText()), Value: pair[1]))
            .ToLookup(pair => pair.Key.Text == "<<");
        var map = new Map(line, [.. pairs[false]]);
        foreach (Yaml merged in pairs[true].SelectMany(pair => pair.Value.AsList()))
            map.Entries.AddRange([.. merged.AsMap().Entries.Where(entry => map[entry.Key.Text] == null)]);
        return map;
    }
}
