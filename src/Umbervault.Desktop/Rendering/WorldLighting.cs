namespace Umbervault.Desktop.Rendering;

/// <summary>The light and fog a camera sees the world in; positions and directions in the game's space.</summary>
public sealed class WorldLighting
{
    public Vector3 Ambient { get; set; } = new(0.22f, 0.2f, 0.28f);
    public Vector3 SunDirection { get; set; } = Vector3.Normalize(new Vector3(0.35f, -1f, 0.55f));
    public Vector3 SunColor { get; set; } = new(0.55f, 0.5f, 0.48f);
    public Vector3 FogColor { get; set; } = new(0.02f, 0.015f, 0.04f);
    /// <summary>Distances from the camera where the fog starts and where it is complete.</summary>
    public Vector2 FogRange { get; set; } = new(30f, 70f);

    /// <summary>A fog start this far away or farther means no fog: no camera sees that far.</summary>
    public const float NoFog = 1e6f;

    public bool HasFog => FogRange.X < NoFog;

    /// <summary>
    /// A ground circle (centre x, z in the game's space) past whose inner radius the world fades into the fog colour,
    /// gone at the outer radius; an outer radius of 0 leaves the world without an edge.
    /// </summary>
    public (Vector2 Centre, float Inner, float Outer) Edge { get; set; }

    /// <summary>Whether there is an edge; the program draws one only when its outer radius lies past the inner one.</summary>
    public bool HasEdge => Edge.Outer > Edge.Inner;

    /// <summary>The brightest lights near the view; beyond <see cref="Shaders.MaxPointLights"/> the rest are left out.</summary>
    public List<PointLight> Lights { get; } = [];
}
