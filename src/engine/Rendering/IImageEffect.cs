namespace Quayside.Engine;

/// <summary>For a component on a camera's node that reworks the camera's picture each time it has been drawn.</summary>
public interface IImageEffect
{
    /// <summary>Must fill <paramref name="destination"/>, which is as large as <paramref name="source"/>.</summary>
    void Process(DrawnTexture source, DrawnTexture destination);
}
