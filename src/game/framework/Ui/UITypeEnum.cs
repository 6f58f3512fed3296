namespace Quayside.Game;

/// <summary>The kinds of screen.</summary>
public enum UITypeEnum
{
    /// <summary>A full page; one is shown at a time.</summary>
    Board,

    /// <summary>Stacked over the board.</summary>
    Dialog,

    /// <summary>Small and pooled; it never enters the stack.</summary>
    Label,
}
