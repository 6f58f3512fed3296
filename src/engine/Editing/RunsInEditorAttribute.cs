namespace Quayside.Engine;

/// <summary>The component's callbacks also run while a scene is being edited.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class RunsInEditorAttribute : Attribute;
