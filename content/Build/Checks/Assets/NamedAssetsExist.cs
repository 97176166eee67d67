/*
 * Takes the names that table rows hold in marked fields and looks each up among the built assets
 * of its kind, then reports the sprites that templates asked for in vain.
 */
namespace Ironvale.Content;

/// <summary>Every sprite, template, scene and clip that a table row or a template names has been made.</summary>
sealed class NamedAssetsExist : Check
{
    protected override void Run()
    {
        RequireAll<SpriteNameAttribute>("sprite", Content.Sprites.ContainsKey);
        RequireAll<TemplateNameAttribute>("template", Content.Templates.ContainsKey);
        RequireAll<SceneNameAttribute>("scene", Content.Scenes.ContainsKey);
        RequireAll<ClipNameAttribute>("clip", Content.Clips.ContainsKey);
        foreach (var name in Sprites.Missing)
            Report(name, "A template shows this sprite, which nobody has drawn.");
    }

    /// <summary>
    /// Marked leaves out empty names, so a row may leave such a field blank without a report.
    /// </summary>
    void RequireAll<TMark>(string kind, Func<string, bool> exists)
        where TMark : System.Attribute
    {
        foreach (var (row, field, name) in Content.Marked<TMark>())
            Require(exists(name), row, $"{field} names the {kind} \"{name}\", which does not exist.");
    }
}
