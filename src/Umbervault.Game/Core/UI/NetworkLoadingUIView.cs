using Umbervault.Engine.Widgets.Tweens;
using Umbervault.Game.Core.Components;

namespace Umbervault.Game.Core.UI;

/// <summary>The view of the network wait overlay: the alpha tween that fades it in and out.</summary>
public class NetworkLoadingUIView : BaseComponet
{
    public TweenAlpha? tweenAlpha;
}
