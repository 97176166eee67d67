/*
 * Goes through every reference stored in the templates and scenes, testing that it is set and that
 * it stays within its own tree.
 */
namespace Ironvale.Content;

/// <summary>A template fills every reference of the game's components that is not marked as optional.</summary>
sealed class ViewFieldsAreSet : Check
{
    protected override void Run()
    {
        foreach (var (owner, field, target) in Content.Trees.SelectMany(BuiltContent.References))
        {
            var isOptional =
                field.DeclaringType.Assembly == EngineAssembly.Value
                || field.IsDefined(typeof(MayBeUnsetAttribute), false);
            var name = $"{field.DeclaringType.Name}.{field.Name}";
            Require(target != null || isOptional, owner.Node.Path, $"{name} is not set.");
            // Another tree may be referred to only by its root node; a child or a component of it
            // fails. Targets without a node, such as sprites, are passed over.
            if ((target as Node ?? (target as NodeComponent)?.Node)?.Root is { } tree && tree != owner.Node.Root)
                Require(tree == target, owner.Node.Path, $"{name} points into another tree.");
        }
    }
}
