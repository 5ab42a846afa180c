using Umbervault.Engine.Scene;

namespace Umbervault.Game.UI.Tips;

/// <summary>A battle tip: shows its text, plays once and removes itself, like a normal tip.</summary>
public class BattleMessageTipController : MessageTipController
{
    public BattleMessageTipUIView? view;

    public override void Show(TipData data)
    {
        view?.SetText(data.text);
        view?.Play();
    }

    protected override void OnLateUpdate()
    {
        if (view is not null && view.IsEnd()) SceneObject.Destroy(SceneObject);
    }
}
