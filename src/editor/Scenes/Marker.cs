namespace Quayside.Editor;

/// <summary>A sign that the scene view draws over a piece, at a screen point, for what the piece's look does not tell.</summary>
/// <param name="Disc">The colour of a disc behind the text, if it has one.</param>
internal readonly record struct Marker(string Text, Vector2 Centre, Colour? Disc, float Degrees = 0);
