using Umbervault.Engine.Scene;

namespace Umbervault.Game.UI.Tips;

/// <summary>A battle tip: shows its text (a countdown its seconds), plays once and removes itself, like a normal tip.</summary>
public class BattleMessageTipController : MessageTipController
{
    public BattleMessageTipUIView? view;

    /// <summary>The mark the battle's last seconds come with, followed by the seconds left.</summary>
    public const string CountDownMark = "倒數";

    public override void Show(TipData data)
    {
        view?.SetText(Shown(data.text));
        view?.Play();
    }

    /// <summary>A countdown shows its seconds alone, a big figure in any language; other tips show their words.</summary>
    public static string Shown(string text) =>
        text.StartsWith(CountDownMark, StringComparison.Ordinal) && int.TryParse(text.AsSpan(CountDownMark.Length), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out _)
            ? text[CountDownMark.Length..]
            : text;

    protected override void OnLateUpdate()
    {
        if (view is not null && view.IsEnd()) SceneObject.Destroy(SceneObject);
    }
}
