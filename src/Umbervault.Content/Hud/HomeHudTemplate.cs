using Umbervault.Content.Core.Templates;
using Umbervault.Content.UI.Kit;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Hud;

namespace Umbervault.Content.Hud;

/// <summary>
/// The home screen over the player's dungeon. The player's card and the stores hold the top corners, the feature
/// buttons the sides and the bottom right, the switches and the chat line the bottom left; the selected building's
/// bar rises at the bottom's middle and its panel opens in the centre. The groups slide in from beyond the edges.
/// </summary>
public static partial class HomeHudTemplate
{
    /// <summary>Under the windows (10) and the boxes, over the dungeon.</summary>
    public const int HudDepth = 2;

    [Template(EditorUIView.PrefabPath)]
    static SceneObject EditorScenes_2()
    {
        using var scope = TemplateScope.Begin();
        var root = Make.Object("EditorScenes_2");
        root.AddComponent<Panel>().Depth = HudDepth;
        var view = root.AddComponent<EditorUIView>();
        var slides = Slides(root);

        var (player, stores) = UserInfo(root, view, slides);
        Make.Adopt(root, LeftColumn(view).PinnedUnder(UiPivot.TopLeft, slides["Left"], player));
        Make.Adopt(root, RightColumn(view).PinnedUnder(UiPivot.TopRight, slides["Right"], stores));
        Make.Adopt(root, BottomLeft(view).Pinned(UiPivot.BottomLeft, slides["Bottom"]));
        Make.Adopt(root, BuildingBarTemplate.Bar(out view.buidingInfoUIView).Pinned(UiPivot.Bottom, slides["Bottom"], marginY: 16 * UI.Kit.Theme.Spacing.Unit));
        Make.Adopt(root, BuildingPanelTemplate.Panel(out view.levelUpUIView));

        root.AddComponent<Animator>().Controller = HudClips.Screen();
        return root;
    }

    /// <summary>The objects the screen's animator moves, one a side; each group follows the slide of its edge.</summary>
    static Dictionary<string, Transform> Slides(SceneObject root)
    {
        var holder = Make.Child(root, HudClips.SlidesPath);
        var slides = new Dictionary<string, Transform>(StringComparer.Ordinal);
        foreach (var (name, away, _) in HudClips.Slides)
        {
            var slide = Make.Child(holder, name);
            slide.Transform.LocalPosition = away;
            slides[name] = slide.Transform;
        }
        return slides;
    }
}
