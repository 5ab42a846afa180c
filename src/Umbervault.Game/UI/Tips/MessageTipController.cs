using Umbervault.Engine.Scene;

namespace Umbervault.Game.UI.Tips;

/// <summary>Base of the tip controllers: shows a tip's data.</summary>
public class MessageTipController : Component
{
    public virtual void Show(TipData data) { }
}
