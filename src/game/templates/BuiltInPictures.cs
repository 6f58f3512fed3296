namespace Quayside.Game;

/// <summary>The baked pictures that templates wear.</summary>
internal static class BuiltInPictures
{
    private const int BlankSide = 4;

    /// <summary>
    /// A picture that cannot be read is logged, once however many pieces wear it, and left blank: a screen must still come
    /// up without it.
    /// </summary>
    public static Texture LoadOrBlank(string address)
    {
        try
        {
            return Assets.BuiltIn.Load<Texture>(address);
        }
        catch (AssetException failure)
        {
            if (!failure.IsRepeated)
                Log.Error(failure.Message);
            return new Texture(BlankSide, BlankSide);
        }
    }
}
