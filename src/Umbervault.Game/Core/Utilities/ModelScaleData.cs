using Umbervault.Engine.Maths;

namespace Umbervault.Game.Core.Utilities;

/// <summary>A model to fit into a widget: the framing widget and the model's bounds.</summary>
public class ModelScaleData(IFramingWidget showRange, Bounds modelBounds)
{
    public readonly IFramingWidget showRange = showRange;
    public readonly Bounds modelBounds = modelBounds;
}
