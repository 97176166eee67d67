namespace Ironvale.Engine;

/// <summary>Marks a node as a scene's lighting, which a scene loaded on top switches off. Sprites are drawn unlit.</summary>
public sealed class Light : NodeComponent;
