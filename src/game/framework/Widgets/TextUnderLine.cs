namespace Quayside.Game;

/// <summary>Underlines a label with a copy of it made of underscores. It must not sit on that label's node.</summary>
public sealed class TextUnderLine : Component
{
    private const char Underscore = '_';

    public UiText? targetText;

    protected override void OnStart()
    {
        if (targetText is null)
            return;

        var line = targetText.Node.Copy(targetText.Node).Require<UiText>();
        line.Box.LocalPosition = Vector3.Zero;
        line.Box.Stretch().LocalScale = Vector3.One;
        line.Text = Underscore.ToString();
        if (line.NaturalWidth > 0)
            line.Text += new string(Underscore, (int)MathF.Round(targetText.NaturalWidth / line.NaturalWidth));
    }
}
