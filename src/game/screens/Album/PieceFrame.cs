namespace Quayside.Game;

/// <summary>The photograph's frame round a place of the album, with its name below. A title has none.</summary>
public sealed class PieceFrame : Component
{
    public Node Frame { get; set; } = null!;

    public UiText Caption { get; set; } = null!;

    public void Show(string? placeName)
    {
        Frame.Active = placeName is not null;
        Caption.Text = placeName ?? "";
    }
}
