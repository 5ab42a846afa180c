using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;

namespace Umbervault.Game.UI.MessageBox;

/// <summary>The queue's full-screen layer: its background takes every touch behind the boxes and reports taps.</summary>
public class MessageBoxView : ComponentBase
{
    /// <summary>The touch area over the whole layer, behind the boxes.</summary>
    public Button? bg;

    public event Action? backgroundOnClick;

    protected override void OnCreate() => bg?.OnClick.Add(BackgroundOnClick);

    public void BackgroundOnClick() => backgroundOnClick?.Invoke();
}
