using Umbervault.Content.Art.Shapes;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Art.Dungeon;

/// <summary>
/// One piece of the wall art (a top, a face or a corner knuckle): its rock, lit by the world, and the self-lit
/// crystal or cracks in it, if any. Pieces are made once per look and shared, so the thousand cells of a map
/// draw as a few instanced batches.
/// </summary>
public sealed record WallPiece(Mesh Rock, Mesh? Glow)
{
    public int TriangleCount => Rock.TriangleCount + (Glow?.TriangleCount ?? 0);

    public static WallPiece From(MeshBuilder rock, MeshBuilder glow, string name) =>
        new(rock.ToMesh(name), glow.VertexCount > 0 ? glow.ToMesh(name + " glow") : null);

    /// <summary>An object showing the piece, named <paramref name="name"/>, under a parent or alone.</summary>
    public SceneObject Show(string name, Transform? parent = null, Vector3 localPosition = default)
    {
        var node = ArtObjects.Node(name, parent, localPosition);
        node.Show(Rock);
        if (Glow is not null) ArtObjects.Node("Glow", node.Transform).Show(Glow, Surfaces.Glow);
        return node;
    }
}
