namespace Ironvale.Framework;

/// <summary>The value handed to an animation callback: one of the three is set.</summary>
public readonly struct AnimationEventParameter
{
    public readonly int intParameter;
    public readonly float floatParameter;
    public readonly string stringParameter = "";

    public AnimationEventParameter(int value) => intParameter = value;

    public AnimationEventParameter(float value) => floatParameter = value;

    public AnimationEventParameter(string value) => stringParameter = value;
}
