namespace Quayside.Game;

/// <summary>Marks a label as meant for the system's font. It has no effect, since every label is set in that font.</summary>
public sealed class SysFontText : Component;
