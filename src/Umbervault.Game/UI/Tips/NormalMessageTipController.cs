using Umbervault.Engine.Scene;

namespace Umbervault.Game.UI.Tips;

/// <summary>A tip that shows its text, plays its animation once and removes itself when the animation has ended.</summary>
public class NormalMessageTipController : MessageTipController
{
    public NormalMessageTipUIView? view;

    /// <summary>The words on show, so a caller can leave out a repeat while they still stand.</summary>
    [NonSerialized] public string shownText = "";

    public override void Show(TipData data)
    {
        shownText = data.text;
        view?.SetText(data.text);
        view?.Play();
    }

    protected override void OnLateUpdate()
    {
        if (view is not null && view.IsEnd()) SceneObject.Destroy(SceneObject);
    }
}
