/*
 * Builds the overlay shown during network waits, starting invisible and letting touches through.
 * The tween changes the panel's alpha, and WaitCurtain reads that alpha in each late update to
 * switch the veil's collider. The fade therefore needs no code of its own to block or free
 * touches.
 */
using Umbervault.Content.Core.Templates;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Engine.Widgets.Tweens;
using Umbervault.Game;
using Umbervault.Game.Core.UI;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Ranking;

/// <summary>
/// The network wait overlay: a dim veil over the whole screen with a glowing soul, fading in while the game waits
/// for an answer; faded out, it takes no touches.
/// </summary>
public static class WaitOverlayTemplate
{
    public const float FadeSeconds = 0.2f;

    [Template(NetworkLoading.ViewPath)]
    static SceneObject Overlay()
    {
        using var _ = TemplateScope.Begin();
        var root = Make.Object("NetworkLoading");
        var panel = root.AddComponent<Panel>();
        panel.Depth = 900;
        // Agrees with the collider being disabled below, since WaitCurtain counts an alpha of 0.02
        // or less as hidden.
        panel.Alpha = 0;
        var veil = Make.Child(root, "Veil").AddComponent<ColorRect>();
        veil.Color = new Color(0.03f, 0.02f, 0.05f, 0.45f);
        veil.SetSize(8000, 8000);
        var blocker = veil.SceneObject.AddComponent<WidgetCollider>();
        blocker.Enabled = false;
        var soul = Picture(RankingSprites.Soul, 64);
        Make.Adopt(root, soul);
        var words = Note(Text.WaitingForServer);
        Make.Adopt(root, words);
        // The soul is 64 high and centred, so it ends 32 below the middle; the words stand 24
        // lower than that.
        words.Transform.LocalPosition = new Vector3(0, -56, 0);
        var fade = root.AddComponent<TweenAlpha>();
        (fade.From, fade.To, fade.Duration) = (0, 1, FadeSeconds);
        // Left off so that the fade does not run as soon as the overlay is made.
        fade.Enabled = false;
        var curtain = root.AddComponent<WaitCurtain>();
        (curtain.Panel, curtain.Blocker) = (panel, blocker);
        var view = root.AddComponent<NetworkLoadingUIView>();
        view.tweenAlpha = fade;
        root.AddComponent<NetworkLoading>().view = view;
        return root;
    }
}
