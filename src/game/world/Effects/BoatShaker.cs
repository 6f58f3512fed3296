namespace Quayside.Game;

/// <summary>Rocks a decorative boat now and then.</summary>
public sealed class BoatShaker : Component
{
    /// <summary>The shortest and the longest time between two shakes.</summary>
    public Vector2 interval;

    private float timer;
    private float shakeCD;

    protected override void OnEnabled() => Rewind();

    protected override void OnStep()
    {
        timer += Clock.Delta;
        if (timer < shakeCD)
            return;
        Rewind();
        TweenMgr.ins.DelTweenByTarget(Node);
        Rocking.Start(Node, Node.Require("topPoint").Position, PreEnum.WaterRipplesRT);
    }

    private void Rewind() => (timer, shakeCD) = (0, Rng.Range(interval.X, interval.Y));
}
