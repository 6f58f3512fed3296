namespace Quayside.Game;

/// <summary>How a boat rocks about its length, with a ripple and a splash.</summary>
internal static class Rocking
{
    private const float RippleHeight = 0.01f;

    private static readonly (float Roll, float Seconds, Func<float, float> Ease)[] Swings =
    [
        (10, 0.08f, EaseUtils.InSine),
        (-10, 0.15f, EaseUtils.InOutSine),
        (10, 0.15f, EaseUtils.InOutSine),
        (0, 0.08f, EaseUtils.OutSine),
    ];

    public static Tween? Start(Node boat, Vector3 topPoint, PreEnum ripples)
    {
        var level = Level(boat);
        var sequence = new SequenceData();
        foreach (var (roll, seconds, ease) in Swings)
            sequence.Append(() => new RotateLocalTween(boat, level, level with { Z = roll }, seconds, ease));
        var tween = TweenMgr.ins.AddSequenceTween(sequence);
        EffectMgr.PlayParticleEff(ripples.GetStr(), boat.Parent!, topPoint with { Y = RippleHeight });
        SoundMgr.ins.PlaySound(SoundEnum.WaterRipples, useTaskList: false, finishDuration: 0);
        return tween;
    }

    /// <summary>Takes out pitch and roll, and gives the angles that are left.</summary>
    public static Vector3 Level(Node boat) => boat.LocalEuler = new Vector3(0, boat.LocalEuler.Y, 0);
}
