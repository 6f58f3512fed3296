namespace Quayside.Game;

/// <summary>Keeps a piece of a screen moving, by a pose for each moment since it was shown. It is for the eye only.</summary>
public sealed class Motion : Component
{
    private float _age;

    public Action<Node, float>? Pose { get; set; }

    /// <summary>Springs up to full size.</summary>
    public static Motion PopIn() => Scaling(age => float.Lerp(0.8f, 1, EaseUtils.BackOut(Maths.Saturate(age / 0.24f))));

    /// <summary>Swells and shrinks a little, to draw the eye.</summary>
    public static Motion Breathe() => Scaling(age => 1 + 0.022f * MathF.Sin(age * 3.4f));

    /// <summary>Grows from a point and starts again, like a ring on water.</summary>
    public static Motion Spread(float seconds) => new()
    {
        Pose = (node, age) =>
        {
            var progress = age / seconds % 1;
            node.LocalScale = new Vector3(float.Lerp(0.3f, 1, EaseUtils.OutQuad(progress)));
            Tool.SetGraphicAlpha(node.Require<UiGraphic>(), 1 - progress * progress);
        },
    };

    /// <summary>Drifts to and fro about the place where its parent stands.</summary>
    public static Motion Sway(Vector2 reach, float seconds) =>
        new() { Pose = (node, age) => node.LocalPosition = new Vector3(reach * MathF.Sin(age / seconds * MathF.Tau), 0) };

    public static Motion Spin(float degreesPerSecond) =>
        new() { Pose = (node, age) => node.LocalEuler = new Vector3(0, 0, age * degreesPerSecond) };

    protected override void OnEnabled() => Pose?.Invoke(Node, _age = 0);

    protected override void OnStep() => Pose?.Invoke(Node, _age += Clock.Delta);

    private static Motion Scaling(Func<float, float> scaleAt) =>
        new() { Pose = (node, age) => node.LocalScale = new Vector3(scaleAt(age)) };
}
