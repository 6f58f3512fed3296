namespace Quayside.Editor;

/// <summary>One line of a <see cref="Chooser"/>.</summary>
internal sealed record Choice(string Caption, Action Take, Colour? Swatch = null);
