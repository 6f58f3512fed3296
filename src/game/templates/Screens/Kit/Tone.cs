namespace Quayside.Game;

/// <summary>The shades of one colour of button: the top and bottom of its face, and its edge.</summary>
public sealed record Tone(Colour Light, Colour Main, Colour Dark)
{
    public Tone(uint light, uint main, uint dark)
        : this(Colour.Hex(light), Colour.Hex(main), Colour.Hex(dark))
    {
    }
}
