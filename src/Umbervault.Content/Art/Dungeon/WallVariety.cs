using Umbervault.Engine.Rendering;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Art.Dungeon;

/// <summary>
/// Lets a wall piece that the wall shows from one template (every face of a map is the same template) take one of
/// its variants by where it stands, so a run of faces never repeats one shape. A piece settles once after it is
/// shown and placed, at the end of that frame; idle pieces cost nothing per frame.
/// </summary>
public sealed class WallVariety : Component
{
    static readonly List<WallVariety> pending = [];

    /// <summary>The variants' rock meshes and, in the same order, their self-lit parts (none where a variant has none).</summary>
    public Mesh[] Rock { get; set; } = [];
    public Mesh?[] Glow { get; set; } = [];

    static WallVariety()
    {
        GameLoop.LateUpdate += Settle;
        EngineRuntime.Resetting += pending.Clear;
    }

    protected override void OnEnable() => pending.Add(this);

    static void Settle()
    {
        for (int i = 0; i < pending.Count; i++)
            if (pending[i] is { IsDestroyed: false, IsActiveAndEnabled: true } piece) piece.Choose();
        pending.Clear();
    }

    void Choose()
    {
        if (Rock.Length == 0) return;
        var at = Transform.Position;
        int x = (int)MathF.Round(at.X * 2), z = (int)MathF.Round(at.Z * 2);
        int pick = (int)((uint)(x * 73856093 ^ z * 19349663) % (uint)Rock.Length);
        if (GetComponent<MeshFilter>() is { } filter) filter.Mesh = Rock[pick];
        if (Transform.Find("Glow") is { } glow && glow.SceneObject.GetComponent<MeshFilter>() is { } lit)
        {
            lit.Mesh = pick < Glow.Length ? Glow[pick] : null;
            glow.SceneObject.SetActive(lit.Mesh is not null);
        }
    }
}
