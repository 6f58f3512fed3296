namespace Quayside.Game;

/// <summary>Tweens of a node that can be awaited. The wait of a tween that is removed never ends.</summary>
internal static class Motions
{
    public static Promise MoveTo(
        this Node node, Vector3 target, float seconds, Func<float, float>? ease = null, bool isLocal = false)
    {
        var done = new Promise();
        TweenMgr.ins.AddMoveTween(node, target, seconds, ease, isLocal, done.Resolve);
        return done;
    }

    public static Promise TurnTo(this Node node, Vector3 direction, float seconds)
    {
        var done = new Promise();
        TweenMgr.ins.AddRotateForwardTween(node, direction, seconds, null, done.Resolve);
        return done;
    }

    /// <summary>Turns to Euler angles, each the shorter way round.</summary>
    public static Promise RotateTo(this Node node, Vector3 euler, float seconds)
    {
        var done = new Promise();
        var start = node.Euler;
        var turn = euler - start;
        TweenMgr.ins.AddRotateTween(node, start, euler - 360 * Vector3.Round(turn / 360), seconds, null, done.Resolve);
        return done;
    }

    /// <summary>Hands a value running evenly from one number to another to <paramref name="apply"/>.</summary>
    public static Promise Blend(this Node node, float from, float to, float seconds, Action<float> apply)
    {
        var done = new Promise();
        TweenMgr.ins.AddTween(new LerpTween<float>(node, from, to, seconds, apply, GameConst.valueLerpFunc, done.Resolve));
        return done;
    }

    public static float DistanceTo(this Node node, Vector3 point) => Vector3.Distance(node.Position, point);
}
