/*
 * Makes a traveller's nodes round one skinned mesh that all travellers share. Skeleton gives the
 * joints' names and places; Build turns them into nodes, and Draw binds each part of the figure to
 * a joint by its index. The animator and the skinned view must hold the same joint nodes that hang
 * in the tree, or the mesh would not follow the poses.
 */
using static Quayside.Game.TravellerJoint;

namespace Quayside.Game;

/// <summary>The visible side of a traveller: a small, round figure in a hooded coat of the material's colour.</summary>
public static class TravellerModel
{
    internal const float HipHeight = 0.22f;

    private const float HeadRadius = 0.205f;
    private const float EmojiHeight = 1.3f;

    /// <summary>
    /// The order must match the numbers in TravellerJoint, which index both these joints and the
    /// mesh's bones. Places after the first are relative to the body, so the head's joint stands at
    /// 0.22 + 0.36 = 0.58. RestPose reads this list and must stay below it.
    /// </summary>
    private static readonly (string Name, Vector3 Place)[] Skeleton =
    [
        ("body", new(0, HipHeight, 0)),
        ("head", new(0, 0.36f, 0)),
        ("leftArm", new(-0.105f, 0.28f, 0)),
        ("rightArm", new(0.105f, 0.28f, 0)),
        ("leftLeg", new(-0.075f, 0.03f, 0)),
        ("rightLeg", new(0.075f, 0.03f, 0)),
    ];

    private static readonly JointPose[] RestPose = [.. Skeleton.Select(joint => new JointPose(joint.Place))];
    private static readonly Mesh Figure = MeshBuilder.Make("traveller", Draw);
    private static readonly Mesh Shadow = MeshBuilder.Make("shadow", mesh =>
        mesh.At(y: 0.02f).Blot(Outline.Circle(0.2f, sides: 8), softness: 0.07f, Palette.LandShadow));

    /// <summary>A figure standing on the origin and facing +z, with its view and animator, and the child "emojiPoint".</summary>
    public static Node Build()
    {
        // New nodes for each traveller; only the meshes and the rest pose are shared.
        Node[] joints = [.. Skeleton.Select(joint => MeshNodes.Anchor(joint.Name, joint.Place))];
        return new Node("Traveller")
            .With(
                new SkinnedMeshView { Mesh = Figure, Bones = joints, Material = WorldMaterials.HiddenBoat },
                new PoseAnimator
                {
                    Joints = joints,
                    RestPose = RestPose,
                    States = TravellerPoses.States,
                    PhaseShift = Rng.Value(),
                })
            .AddChildren(
                new Node("stance").With(new Stance()).AddChildren(joints[Body].AddChildren(joints[Head..])),
                MeshNodes.Anchor("emojiPoint", new Vector3(0, EmojiHeight, 0)),
                Shadow.Shown(WorldMaterials.Decal));
    }

    private static void Draw(MeshBuilder mesh)
    {
        var (coat, skin, boot) = (Paint.Tinted, Palette.Skin, Paint.Tinted.Darker(0.35f));
        mesh.OnBone(Body).Lathe(sides: 8, (0.13f, -0.03f, coat), (0.16f, 0.07f, coat), (0.1f, 0.38f, coat.Darker(0.15f)));
        DrawHead(mesh.OnBone(Head).At(y: HeadRadius * 0.75f));
        // Limbs hang down from their joint's origin, so turning the bone swings them from the
        // shoulder or the hip.
        foreach (var arm in (int[])[LeftArm, RightArm])
            mesh.OnBone(arm).Lathe(sides: 5, (0, -0.27f, skin), (0.055f, -0.2f, coat), (0.035f, 0.05f, coat));
        foreach (var leg in (int[])[LeftLeg, RightLeg])
            mesh.OnBone(leg).Lathe(sides: 5, (0, -0.27f, boot), (0.075f, -0.22f, boot), (0.06f, 0, coat));
    }

    private static void DrawHead(MeshBuilder head)
    {
        // Turned about the axis of the face, which looks a little upwards, so that the hood's opening is a clean round.
        var (hood, skin) = (Paint.Tinted, Palette.Skin);
        // From here lengths are in head radii, y points out of the face and positive z runs down
        // it. That is why the cheeks, at z = 0.25, lie below the eyes.
        var face = head.Turned(pitch: 72).Scaled(HeadRadius);
        face.Lathe(
            sides: 12,
            (0, -1, hood), (0.68f, -0.74f, hood), (1, -0.12f, hood), (0.93f, 0.44f, hood), (0.62f, 0.82f, hood),
            (0.62f, 0.82f, skin), (0, 0.95f, skin));
        foreach (var side in face.BothSides())
        {
            // The skin is about 0.89 out at this distance from the axis, so 0.94 holds the eye
            // just in front of it.
            side.At(0.27f, 0.94f, -0.04f).Fill(Outline.Ellipse(0.105f, 0.155f, sides: 6), Palette.Ink);
            side.At(0.38f, 0.9f, 0.25f).Disc(0.11f, Palette.Blush, sides: 5);
        }
    }
}
