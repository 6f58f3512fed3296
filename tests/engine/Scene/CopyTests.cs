/*
 * Copies nodes that are in a scene and checks which references follow the copy and which stay
 * shared.
 */
namespace Quayside.Engine.Tests;

public sealed class CopyTests : EngineRig
{
    [Fact]
    public void A_copy_wakes_with_its_values_and_refers_to_itself_where_the_source_did()
    {
        var (outside, part) = (new Node("outside"), new UiNode("part") { Size = new Vector2(7), Tag = "tagged", Active = false });
        // One part is a child inside the copied tree and must be replaced by its copy; the other
        // lies outside and must stay the same node.
        var source = new Machine { Power = 3, Parts = [part, outside] };
        // A delegate bound to the source. In the copy it has to be bound to the copy, so raising
        // there takes the copy's Power from 3 to 4 and leaves the source at 3.
        source.Handlers.Add(source.Count);
        Scenes.Add(new Node("machine") { LocalPosition = Vector3.One }.With(source).AddChildren(part));

        var copy = source.Node.Copy().Require<Machine>();
        copy.Handlers.Raise();

        var partCopy = Assert.IsType<UiNode>(Assert.Single(copy.Node.Children));
        Assert.Equal((3, Vector3.One), (copy.PowerAtCreation, copy.Node.Position));
        Assert.Equal((new Vector2(7), "tagged", false), (partCopy.Size, partCopy.Tag, partCopy.Active));
        Assert.Equal([partCopy, outside], copy.Parts);
        Assert.Equal([part, outside], source.Parts);
        Assert.Equal((3, 4), (source.Power, copy.Power));
    }

    [Fact]
    public void A_material_changed_through_one_drawable_changes_no_other_not_even_its_copy()
    {
        var shared = new Material();
        var source = new Node("source").Add(new MeshView { Material = shared });
        source.OwnMaterial.SetFloat("gloss", 1);
        var copy = source.Node.Copy().Require<MeshView>();

        // The source and its copy share a material after copying, so this change must give the
        // source another one: shared stays 0, the copy 1.
        source.OwnMaterial.SetFloat("gloss", 2);

        Assert.Equal([0, 1, 2], new[] { shared, copy.Material, source.Material }.Select(material => material.GetFloat("gloss")));
    }

    private sealed class Machine : Component
    {
        public int Power;

        public List<Node> Parts { get; set; } = [];

        public List<Action> Handlers { get; } = [];

        public int PowerAtCreation { get; private set; }

        public void Count() => Power++;

        /// <summary>
        /// Records Power on waking, which shows that values are copied before OnCreate runs.
        /// </summary>
        protected override void OnCreate() => PowerAtCreation = Power;
    }
}
