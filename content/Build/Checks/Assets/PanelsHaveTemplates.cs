namespace Ironvale.Content;

/// <summary>Each panel has a template of its name, whose root view knows that name and stands on a UI layer.</summary>
sealed class PanelsHaveTemplates : Check
{
    protected override void Run()
    {
        foreach (var name in Enum.GetNames<UIType>())
        {
            var view = Content.Templates.GetValueOrDefault(name)?.GetComponent<UIBehaviour>();
            if (Require(view != null, name, "This panel has no template with a view on its root."))
                Require(view.uiName == name && view.uiLayer != UILayer.Gameobject, name, "uiName or uiLayer is wrong.");
        }
    }
}
