using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Content.GuildWar.Map;

/// <summary>
/// Keeps what stands under a defender's name (the scout and attack buttons of the selection) just under
/// the name's last line: a long name takes a second line rather than an ellipsis, and pushes them down by it, as does
/// a neighbour's on the same plate, whose second line the buttons would otherwise cover. The
/// buttons of a keep near its plate's side move in along it so they stand on the plate, not past its brass edge.
/// </summary>
public sealed class UnderTheName : Component
{
    public Label? NameLabel { get; set; }

    /// <summary>The pieces under the name, each at the height it stands at under a name of one line.</summary>
    public Transform[] Below { get; set; } = [];

    /// <summary>The piece moved in along the plate, and the pictures of it that must stand on the plate.</summary>
    public Transform? Across { get; set; }
    public Widget[] Sides { get; set; } = [];

    /// <summary>How far inside a plate's sides the pieces keep by default, in the plate's units.</summary>
    public const float PlateEdge = 10;

    /// <summary>How far inside the plate's sides the pieces keep, in the plate's units.</summary>
    public float Edge { get; set; } = PlateEdge;

    [NonSerialized] Widget? plate;

    [NonSerialized] float[]? oneLine;
    readonly Vector3[] corners = new Vector3[4];
    [NonSerialized] float shifted = -1;

    protected override void OnLateUpdate()
    {
        if (NameLabel is null) return;
        oneLine ??= [.. Below.Select(b => b.LocalPosition.Y)];
        var block = NameLabel.Block;
        float extra = Math.Max(0, LinesOnThePlate(block.Lines.Count) - 1) * block.LineHeight;
        if (extra != shifted)
        {
            shifted = extra;
            for (int i = 0; i < Below.Length; i++)
            {
                var at = Below[i].LocalPosition;
                Below[i].LocalPosition = new Vector3(at.X, oneLine[i] - extra, at.Z);
            }
        }
        KeepOnThePlate();
    }

    /// <summary>
    /// The most lines a name takes on this keep's plate while its buttons show: they reach out over the neighbours'
    /// names, so they stand under the longest of them, not only under this keep's own.
    /// </summary>
    int LinesOnThePlate(int own)
    {
        if (Across is not { SceneObject.ActiveInHierarchy: true } || Transform.Parent?.Parent is not { } section) return own;
        int most = own;
        foreach (var keep in section.SceneObject.GetComponentsInChildren<UnderTheName>())
            if (keep.NameLabel is { IsActiveAndEnabled: true } name) most = Math.Max(most, name.Block.Lines.Count);
        return most;
    }

    /// <summary>
    /// Moves the pieces sideways by what takes them inside the plate's sides; pieces wider than the plate stand
    /// centred on it.
    /// </summary>
    void KeepOnThePlate()
    {
        if (Across is not { SceneObject.ActiveInHierarchy: true, Parent: { } parent }) return;
        // The keep stands in a place of its section, which holds the plate.
        plate ??= Transform.Parent?.Parent?.Find(MapTemplates.PlateName)?.SceneObject.GetComponent<Widget>();
        if (plate is null) return;
        var (plateLow, plateHigh) = Span(plate, plate.Transform);
        float low = float.MaxValue, high = float.MinValue;
        foreach (var side in Sides)
            if (side.SceneObject.ActiveInHierarchy && Span(side, plate.Transform) is var (l, h))
                (low, high) = (Math.Min(low, l), Math.Max(high, h));
        if (low > high) return;
        float inner = plateLow + Edge, outer = plateHigh - Edge;
        float move = high - low > outer - inner ? (inner + outer - low - high) / 2 : Math.Max(0, inner - low) + Math.Min(0, outer - high);
        if (Math.Abs(move) < 0.5f) return;
        var from = parent.InverseTransformPoint(plate.Transform.TransformPoint(Vector3.Zero));
        var to = parent.InverseTransformPoint(plate.Transform.TransformPoint(new Vector3(move, 0, 0)));
        var at = Across.LocalPosition;
        Across.LocalPosition = new Vector3(at.X + to.X - from.X, at.Y, at.Z);
    }

    /// <summary>How far across a picture reaches, in the plate's units.</summary>
    (float Low, float High) Span(Widget widget, Transform plate)
    {
        widget.GetWorldCorners(corners);
        float low = float.MaxValue, high = float.MinValue;
        foreach (var corner in corners)
        {
            float x = plate.InverseTransformPoint(corner).X;
            (low, high) = (Math.Min(low, x), Math.Max(high, x));
        }
        return (low, high);
    }
}
