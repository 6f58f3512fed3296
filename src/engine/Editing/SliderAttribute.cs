namespace Quayside.Engine;

/// <summary>The limits within which the inspector lets a number be set.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SliderAttribute(float min, float max) : Attribute
{
    public float Min { get; } = min;

    public float Max { get; } = max;
}
