namespace Quayside.Engine;

/// <summary>Whatever shows the game.</summary>
public interface IDisplay
{
    /// <summary>Draws the running scene: the cameras in their order, then the UI.</summary>
    void Draw();
}
