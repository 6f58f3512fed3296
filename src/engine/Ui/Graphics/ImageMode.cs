namespace Quayside.Engine;

/// <summary>How an image covers its rectangle.</summary>
public enum ImageMode
{
    Plain,

    /// <summary>The sprite's borders keep their size, and its middle stretches.</summary>
    Sliced,

    /// <summary>As sliced, but only <see cref="UiImage.FilledShare"/> of it shows, from the left.</summary>
    Filled,
}
