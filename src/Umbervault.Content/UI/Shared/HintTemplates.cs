using Umbervault.Content.Core.Templates;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.UI.Hints;

namespace Umbervault.Content.UI.Shared;

/// <summary>The panel a tap hint shows its words in: a dark card around the text, over every window.</summary>
public static class HintTemplates
{
    /// <summary>Hints draw above windows and below the tooltip.</summary>
    public const int HintDepth = Ui.TooltipDepth - 20;

    [Template(HintBase.DefaultPrefab)]
    static SceneObject Panel() => Overhead.Build2D(() =>
    {
        var root = Make.Object("Panel_Hint");
        var panelObject = Make.Child(root, HintBase.PanelChild);
        panelObject.AddComponent<Panel>().Depth = HintDepth;
        var hint = panelObject.AddComponent<Panel_Hint>();
        var card = Make.Sprite(Make.Child(panelObject, "Background"), KitSprites.Tooltip, 160, 60, sliced: true);
        var text = Make.Words(Make.Child(panelObject, "Text"), Ui.Words(""), KitFonts.Small + 2, KitColors.Parchment);
        text.Alignment = TextAlignment.Left;
        text.SpacingY = 4;
        text.Depth = 1;
        // The panel fades in from nothing; it starts unseen.
        card.Alpha = 0;
        text.Alpha = 0;
        hint.background = card;
        hint.text = text;
        return root;
    });
}
