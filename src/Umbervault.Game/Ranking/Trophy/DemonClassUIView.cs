using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;

namespace Umbervault.Game.Ranking.Trophy;

/// <summary>A tab pair that shows the tier object or the ranking object; a template may bind its toggles to it.</summary>
public sealed class DemonClassUIView : BaseComponet
{
    public Button? closeButton;
    public Toggle? demonClassToggle;
    public Toggle? rankToggle;
    public SceneObject? demonClassObject;
    public SceneObject? rankObject;

    public void SelectDemonClass()
    {
        demonClassObject?.SetActive(true);
        rankObject?.SetActive(false);
    }

    public void SelectRank()
    {
        demonClassObject?.SetActive(false);
        rankObject?.SetActive(true);
    }

    public void Close() => Show(false);
}
