namespace Quayside.Engine;

/// <summary>Components of a lower order are created first in a loading scene, and stepped first. The default is 0.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ExecutionOrderAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}
