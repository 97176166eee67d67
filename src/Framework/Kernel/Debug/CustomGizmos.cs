namespace Ironvale.Framework;

public enum PrimitiveType
{
    Sphere,
    Capsule,
    Cylinder,
    Cube,
    Plane,
    Quad,
}

/// <summary>Marks a place in a scene with a shape, for those who lay the scene out. The running game never draws it.</summary>
public sealed class CustomGizmos : NodeComponent
{
    public Color color = Color.White;
    public bool visible = true;
    public bool wire;
    public PrimitiveType type;
}
