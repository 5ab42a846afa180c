using Umbervault.Engine.Maths;
using Umbervault.Engine.Widgets;

namespace Umbervault.Game.Core.Utilities;

/// <summary>A model to fit into a widget: the framing widget and the model's bounds.</summary>
public class ModelScaleData(IFramingWidget showRange, Bounds modelBounds)
{
    public readonly IFramingWidget showRange = showRange;
    public readonly Bounds modelBounds = modelBounds;

    /// <summary>The model views frame their models with a widget of their layout.</summary>
    public ModelScaleData(Widget showRange, Bounds modelBounds) : this(new WidgetFrame(showRange), modelBounds) { }
}
