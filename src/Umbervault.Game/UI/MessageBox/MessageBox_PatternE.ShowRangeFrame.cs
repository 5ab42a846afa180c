using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Utilities;

namespace Umbervault.Game.UI.MessageBox;

public partial class MessageBox_PatternE
{
    /// <summary>The widget the model is fitted into, as the model-scale rule reads it.</summary>
    sealed class ShowRangeFrame(Widget widget) : IFramingWidget
    {
        public Vector3[] WorldCorners => widget.WorldCorners;
    }
}
