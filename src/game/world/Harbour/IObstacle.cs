namespace Quayside.Game;

/// <summary>Something that a boat can bump.</summary>
public interface IObstacle
{
    /// <summary>The reaction to being bumped.</summary>
    void Shake();

    /// <summary>Whether a boat that looks ahead sees it.</summary>
    bool Effect => true;
}
