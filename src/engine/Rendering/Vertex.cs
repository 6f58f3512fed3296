namespace Quayside.Engine;

/// <summary>A corner of a mesh.</summary>
/// <param name="Tint">How much the material's colour multiplies the vertex's own: 1 on a hull, 0 on its white rim.</param>
/// <param name="Uv">The place in the texture, from (0, 0) bottom left.</param>
/// <param name="Bone">The index of the bone that carries it, in a jointed mesh.</param>
public readonly record struct Vertex(
    Vector3 Position, Vector3 Normal, Colour Colour, float Tint = 1, Vector2 Uv = default, int Bone = 0);
