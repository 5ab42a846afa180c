namespace Umbervault.Engine.Rendering;

/// <summary>
/// How a surface looks: a colour times its vertex colours, an optional sprite by name as texture with an offset
/// and scale, flags for lighting and blending, and a queue that orders drawing (lower first). Materials are shared
/// by reference; a renderer's own copy comes from <see cref="Renderer.Material"/>.
/// </summary>
public sealed class Material(string name = "Material")
{
    public const int GeometryQueue = 2000;
    public const int TransparentQueue = 3000;

    int? renderQueue;

    public string Name { get; set; } = name;
    public Color Color { get; set; } = Color.White;
    public Color EmissionColor { get; set; } = Color.Black;
    /// <summary>A sprite name; "" draws no texture.</summary>
    public string TextureName { get; set; } = "";
    public Vector2 TextureOffset { get; set; }
    public Vector2 TextureScale { get; set; } = Vector2.One;
    public MaterialFlags Flags { get; set; }

    public bool IsUnlit => (Flags & MaterialFlags.Unlit) != 0;
    public bool IsTransparent => (Flags & MaterialFlags.Transparent) != 0;
    public bool IsEmissive => (Flags & MaterialFlags.Emissive) != 0;

    /// <summary>By default the geometry queue, or the transparent queue for a transparent material.</summary>
    public int RenderQueue
    {
        get => renderQueue ?? (IsTransparent ? TransparentQueue : GeometryQueue);
        set => renderQueue = value;
    }

    public Material Clone(string? newName = null) => new(newName ?? Name)
    {
        Color = Color,
        EmissionColor = EmissionColor,
        TextureName = TextureName,
        TextureOffset = TextureOffset,
        TextureScale = TextureScale,
        Flags = Flags,
        renderQueue = renderQueue,
    };

    public override string ToString() => Name;
}
