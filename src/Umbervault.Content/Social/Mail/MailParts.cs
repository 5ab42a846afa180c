using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.UI.Widgets;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Social.Mail;

/// <summary>Small pieces the mailbox's templates share: tab buttons with a lit face and two captions, and marks.</summary>
internal static class MailParts
{
    /// <summary>A tab button: a lit face when chosen, a bright caption then and a muted one otherwise, and a new-mark.</summary>
    public static SceneObject TabButton(string caption, int width, out Button button, out SceneObject lit, out Label on, out Label off, out SceneObject mark)
    {
        using var _ = TemplateScope.Begin();
        var tab = Make.Object("Tab");
        Make.Sprite(tab, KitSprites.Tab, width, 48, sliced: true);
        button = Make.Pressable(tab);
        lit = Make.Child(tab, "Lit");
        lit.AddComponent<Floating>();
        var litSprite = Make.Sprite(lit, KitSprites.TabOn, width, 48, sliced: true);
        Make.Inside(litSprite, tab, Insets.All(0));
        on = Make.Words(Make.Child(tab, "On"), caption, KitFonts.Body, KitColors.TitleGold, bold: true).Shadowed(1);
        off = Make.Words(Make.Child(tab, "Off"), caption, KitFonts.Body, KitColors.ParchmentMuted, bold: true);
        on.SceneObject.AddComponent<Floating>();
        off.SceneObject.AddComponent<Floating>();
        on.Depth = off.Depth = 3;
        mark = Mark();
        tab.With(mark, UiPivot.TopRight, 2);
        mark.SetActive(false);
        return tab;
    }

    public static SceneObject Mark()
    {
        var mark = Make.Object("New");
        Make.Sprite(mark, KitSprites.Badge, 16, 16);
        return mark;
    }

    /// <summary>A button whose look greys when it may not act; it still hears taps.</summary>
    public static SceneObject Greyable(SceneObject button)
    {
        // A dark button's grey twin is hard to tell from its own face, so its words fade with it too: an avenged
        // report's guild call or a replay too old to watch must read as out of reach.
        button.AddComponent<UIGrayView>().fading = [.. button.GetComponentsInChildren<Label>(includeInactive: true)];
        return button;
    }

    public static Label Plain(Label label)
    {
        label.SupportEncoding = false;
        return label;
    }

    public static readonly Color Victory = Color.FromHex("8fe07a");
    public static readonly Color Defeat = Color.FromHex("ff7a6a");
}
