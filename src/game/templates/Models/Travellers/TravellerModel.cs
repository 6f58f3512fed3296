using static Quayside.Game.TravellerJoint;

namespace Quayside.Game;

/// <summary>The visible side of a traveller: a small, round figure in a hooded coat of the material's colour.</summary>
public static class TravellerModel
{
    internal const float HipHeight = 0.22f;

    private const float HeadRadius = 0.2f;
    private const float EmojiHeight = 1.3f;

    private static readonly (string Name, Vector3 Place)[] Skeleton =
    [
        ("body", new(0, HipHeight, 0)),
        ("head", new(0, 0.42f, 0)),
        ("leftArm", new(-0.125f, 0.33f, 0)),
        ("rightArm", new(0.125f, 0.33f, 0)),
        ("leftLeg", new(-0.075f, 0.03f, 0)),
        ("rightLeg", new(0.075f, 0.03f, 0)),
    ];

    private static readonly JointPose[] RestPose = [.. Skeleton.Select(joint => new JointPose(joint.Place))];
    private static readonly Mesh Figure = MeshBuilder.Make("traveller", Draw);
    private static readonly Mesh Shadow = MeshBuilder.Make("shadow", mesh =>
        mesh.At(y: 0.02f).Blot(Outline.Circle(0.22f, sides: 8), softness: 0.09f, Palette.LandShadow));

    /// <summary>A figure standing on the origin and facing +z, with its view and animator, and the child "emojiPoint".</summary>
    public static Node Build()
    {
        Node[] joints = [.. Skeleton.Select(joint => MeshNodes.Anchor(joint.Name, joint.Place))];
        return new Node("Traveller")
            .With(
                new SkinnedMeshView { Mesh = Figure, Bones = joints, Material = WorldMaterials.HiddenBoat },
                new PoseAnimator
                {
                    Joints = joints,
                    RestPose = RestPose,
                    States = TravellerPoses.States,
                    PhaseShift = Random.Shared.NextSingle(),
                })
            .AddChildren(
                joints[Body].AddChildren(joints[Head..]),
                MeshNodes.Anchor("emojiPoint", new Vector3(0, EmojiHeight, 0)),
                Shadow.Shown(WorldMaterials.Decal));
    }

    private static void Draw(MeshBuilder mesh)
    {
        var coat = Paint.Tinted;
        mesh.OnBone(Body).Lathe(sides: 8, (0.15f, -0.02f, coat), (0.175f, 0.1f, coat), (0.1f, 0.44f, coat.Darker(0.25f)));
        DrawHead(mesh.OnBone(Head).At(y: HeadRadius * 0.75f));
        foreach (var arm in (int[])[LeftArm, RightArm])
            mesh.OnBone(arm).Lathe(sides: 5, (0, -0.3f, Palette.Skin), (0.056f, -0.23f, coat), (0.045f, 0.02f, coat));
        foreach (var leg in (int[])[LeftLeg, RightLeg])
            mesh.OnBone(leg).Lathe(sides: 5, (0, -0.27f, coat.Darker(0.4f)), (0.075f, -0.22f, coat.Darker(0.3f)), (0.06f, 0, coat));
    }

    private static void DrawHead(MeshBuilder head)
    {
        const float FaceRadius = 0.165f;
        head.Cap(HeadRadius, degrees: 155, Paint.Tinted, sides: 10, rows: 5);

        // The face looks well upwards, since the player sees it from above.
        var face = head.Turned(pitch: 66).At(y: 0.058f);
        face.Cap(FaceRadius, degrees: 62, Palette.Skin, sides: 10, rows: 2);
        foreach (var side in face.BothSides())
            side.Turned(roll: 20).At(y: FaceRadius).Fill(Outline.Ellipse(0.022f, 0.032f, sides: 6), Palette.Ink);
    }
}
