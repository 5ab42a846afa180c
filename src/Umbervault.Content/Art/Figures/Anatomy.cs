namespace Umbervault.Content.Art.Figures;

/// <summary>
/// Where a figure's joints sit, in figure units (a troop stands about one unit tall): the proportions that give
/// each kind its silhouette. Heads are big on purpose; the whole is scaled by <see cref="Scale"/>.
/// </summary>
public sealed record Anatomy
{
    public float LegLength { get; init; } = 0.3f;
    public float HipSpread { get; init; } = 0.09f;
    public Vector3 Torso { get; init; } = new(0.36f, 0.32f, 0.24f);
    public float ShoulderSpread { get; init; } = 0.22f;
    /// <summary>How far below the top of the torso the arms hang from.</summary>
    public float ShoulderDrop { get; init; } = 0.06f;
    public float ArmLength { get; init; } = 0.28f;
    public float HeadSize { get; init; } = 0.36f;
    public float Scale { get; init; } = 1f;

    /// <summary>Hips sit on the legs, which stand on the ground at the root.</summary>
    public float HipHeight => LegLength;
    public float ShoulderHeight => Torso.Y - ShoulderDrop;
    public float Height => LegLength + Torso.Y + HeadSize;
}
