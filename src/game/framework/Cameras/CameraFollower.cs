/*
 * Each fixed step moves the node behind its target, turns it towards the target, then casts a ray
 * between them to find what to fade. The list of faded nodes lasts from step to step, so that
 * those no longer hit can be restored. Without an existing target the step does nothing.
 */
namespace Quayside.Game;

/// <summary>A chase camera behind and above a target, which fades the meshes that come between the two.</summary>
[ExecutionOrder(-2)]
public sealed class CameraFollower : Component
{
    private const float HeightEasing = 0.1f;
    private const float FadedAlpha = 0.65f;

    public static CameraFollower ins = null!;

    public Node? looker;
    public float distance = 8;
    public float height = 5;

    private readonly List<Node> adjustedAlphaTrans = [];

    public void SetTarget(Node? looker) => this.looker = looker;

    protected override void OnCreate() => ins = this;

    protected override void OnFixedStep()
    {
        if (looker is not { Exists: true })
            return;

        var target = looker.Position;
        var behind = target - (looker.Forward with { Y = 0 }).Normalised() * distance;
        // Only the height is eased, by a tenth of the remaining gap: from 0 towards 5 it goes to
        // 0.5, then 0.95.
        Node.Position = behind with { Y = Maths.Lerp(Node.Position.Y, target.Y + height, HeightEasing) };
        var sight = target - Node.Position;
        Node.Forward = sight;
        FadeOnly(Rays.CastAll(new Ray(Node.Position, sight), sight.Length()).ConvertAll(hit => hit.Node));
    }

    private static bool TrySetAlpha(Node node, float alpha)
    {
        if (node.Get<MeshView>() is not { Exists: true } view)
            return false;
        view.OwnMaterial.Colour = view.Material.Colour.WithAlpha(alpha);
        return true;
    }

    private void FadeOnly(List<Node> inTheWay)
    {
        foreach (var node in inTheWay)
        {
            if (!adjustedAlphaTrans.Contains(node) && TrySetAlpha(node, FadedAlpha))
                adjustedAlphaTrans.Add(node);
        }

        // The predicate itself restores alpha to 1, and only for nodes that are no longer hit.
        adjustedAlphaTrans.RemoveAll(node => !inTheWay.Contains(node) && TrySetAlpha(node, 1));
    }
}
