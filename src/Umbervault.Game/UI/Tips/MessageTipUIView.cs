using Umbervault.Engine.Scene;

namespace Umbervault.Game.UI.Tips;

/// <summary>Base of the tip views: a text and, for the tips that go away, an animation that shows them.</summary>
public class MessageTipUIView : Component
{
    public virtual void SetText(string text) { }

    public virtual void Play() { }
}
