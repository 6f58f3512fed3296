/*
 * Works out the joint angles and heights of a traveller's motions. Each entry of States pairs a
 * state's name and cycle length with a method that takes the phase of the cycle and changes the
 * joints array in place. Some lines add to a joint and others assign it, so the result builds on
 * the pose that the caller left in the array. WaveArm and InsertPocket run Stand first and lay a
 * gesture over it, weighted by Hold, so they begin and end in the standing pose.
 */
using static Quayside.Game.TravellerJoint;

namespace Quayside.Game;

/// <summary>A traveller's five motions. A positive pitch swings a limb back, a positive roll to the right.</summary>
internal static class TravellerPoses
{
    public static PoseState[] States { get; } =
    [
        new(nameof(RoleAnimEnum.Stand), Duration: 2.4f, Stand),
        new(nameof(RoleAnimEnum.Sit), Duration: 1.6f, Sit),
        new(nameof(RoleAnimEnum.Run), Duration: 0.42f, Run),
        new(nameof(RoleAnimEnum.WaveArm), Duration: 1.3f, WaveArm, Loops: false),
        new(nameof(RoleAnimEnum.InsertPocket), Duration: 1.6f, InsertPocket, Loops: false),
    ];

    private static void Stand(float phase, JointPose[] joints)
    {
        // Two breaths fit into one sway of the body, and they move the arms' spread between 16 and
        // 22 degrees.
        var breath = Swing(phase, times: 2);
        joints[Body].Position.Y += 0.008f * breath;
        joints[Body].Euler.Z = 2.5f * Swing(phase);
        joints[Head].Euler.Y = 16 * Swing(phase);
        SetArms(joints, pitch: 0, spread: 19 + 3 * breath);
    }

    private static void Sit(float phase, JointPose[] joints)
    {
        // The legs only swing forward, between -71 and -53 degrees, so the body must come down by
        // the hip height to look seated.
        joints[Body].Position.Y -= TravellerModel.HipHeight;
        joints[Head].Euler = new Vector3(-14, 0, 7 * Swing(phase));
        joints[LeftLeg].Euler.X = -62 + 9 * Swing(phase, times: 2);
        joints[RightLeg].Euler.X = -62 - 9 * Swing(phase, times: 2);
        SetArms(joints, pitch: -40, spread: -4);
    }

    private static void Run(float phase, JointPose[] joints)
    {
        var stride = Swing(phase);
        // The absolute value gives two bounces a cycle, one for each leg's swing. At phase 0.25
        // stride is 1: the body is 0.07 up, the left leg 50 degrees back and the left arm 55
        // forward.
        joints[Body].Position.Y += 0.07f * MathF.Abs(stride);
        joints[Body].Euler = new Vector3(8, 8 * stride, 0);
        // Undoes the body's lean and twist, so that the head keeps facing ahead.
        joints[Head].Euler = new Vector3(-8, -8 * stride, 0);
        joints[LeftLeg].Euler.X = 50 * stride;
        joints[RightLeg].Euler.X = -50 * stride;
        joints[LeftArm].Euler = new Vector3(-55 * stride, 0, -28);
        joints[RightArm].Euler = new Vector3(55 * stride, 0, 28);
    }

    private static void WaveArm(float phase, JointPose[] joints)
    {
        // Hold reaches 1 at a phase of about 0.13 and leaves it at about 0.87.
        var raised = Hold(phase);
        // Stand must come first, because it assigns both arms whole and would wipe out the raised
        // one.
        Stand(phase, joints);
        joints[Body].Position.Y += 0.09f * raised * MathF.Abs(Swing(phase, times: 1.5f));
        joints[Head].Euler.Z = 12 * raised;
        joints[RightArm].Euler.Z += raised * (118 + 28 * Swing(phase, times: 4));
    }

    /// <summary>Impatience: hands in pockets, a shake of the hanging head, and a tapping foot.</summary>
    private static void InsertPocket(float phase, JointPose[] joints)
    {
        var sulk = Hold(phase);
        Stand(phase, joints);
        joints[Body].Euler.X = -9 * sulk;
        joints[Head].Euler += sulk * new Vector3(24, 32 * Swing(phase, times: 3), 0);
        joints[LeftLeg].Euler.X = -sulk * (24 + 18 * Swing(phase, times: 5));
        // Replaces the arms that Stand set. With sulk at 0 the spread is 19, which matches Stand
        // at both ends of the cycle; at 1 it is -6, with the arms turned inwards.
        SetArms(joints, pitch: -28 * sulk, spread: 19 - 25 * sulk);
    }

    /// <summary>
    /// The rolls have opposite signs, so a positive spread moves both arms outwards.
    /// </summary>
    private static void SetArms(JointPose[] joints, float pitch, float spread) =>
        (joints[LeftArm].Euler, joints[RightArm].Euler) = (new Vector3(pitch, 0, -spread), new Vector3(pitch, 0, spread));

    /// <summary>
    /// A whole number of times ends where it began, so a looping motion has no jump.
    /// </summary>
    private static float Swing(float phase, float times = 1) => MathF.Sin(MathF.Tau * phase * times);

    /// <summary>Rises quickly from 0 to 1, stays there, and is back at 0 by the end of the cycle.</summary>
    private static float Hold(float phase) => Maths.Saturate(2.5f * MathF.Sin(MathF.PI * phase));
}
