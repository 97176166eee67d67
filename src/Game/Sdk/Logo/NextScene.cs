namespace Ironvale.Game;

/// <summary>Loads another scene in place of its own as soon as it starts.</summary>
public sealed class NextScene : NodeComponent
{
    public string SceneName;

    protected override void OnStart() => Scenes.Load(SceneName);
}
