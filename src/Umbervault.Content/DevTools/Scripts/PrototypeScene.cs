/*
 * Builds the scene in code around one ButtonListener. Build puts up the backdrop and the interface
 * root, fills the listener's lists while its host object is inactive, and activates the host last.
 * Tool and Arrow each make one control with its helper objects and append them to those lists, so
 * a button shares its index with its effect and tip, or with its finger. The order of the calls
 * therefore sets the order within the lists.
 */
using Umbervault.Content.Scenes;
using Umbervault.Content.Shop;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.DevTools.Scripts;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.DevTools.Scripts;

/// <summary>
/// The development scene "prototype": three tool buttons along the bottom, each lighting its effect and its tip,
/// the scene buttons across the top, and two arrows that slide the camera along the dungeon while held.
/// </summary>
public static class PrototypeScene
{
    public const string Name = "prototype";

    /// <summary>Where the camera's track begins and ends.</summary>
    public static readonly Vector3 TrackStart = new(5, 11, -4.5f), TrackEnd = new(10, 11, -4.5f);

    /// <summary>
    /// Tools, ToolPictures and ToolTips are read with one index that counts up to the length of
    /// Tools, so a shorter picture or tip list would throw. A fourth tool would also put the row
    /// off centre.
    /// </summary>
    static readonly string[] Tools = ["tool01", "tool02", "tool03"];
    static readonly string[] ToolPictures = ["act_upgrade", "act_collect", "hud_burst"];
    static readonly string[] ToolTips = ["The pick: digs out rock.", "The net: catches what runs.", "The bomb: opens what will not."];
    static readonly string[] Scenes = ["home", "camp", "torture", "match"];

    [SceneBuilder(Name, Development = true)]
    static void Build()
    {
        DevelopmentAssets.Load();
        ShopScenes.Backdrop();
        // This method makes no camera itself: one of this name must be in the scene by now, or the
        // next line throws on null.
        var camera = SceneObject.Find("Main Camera")!;
        camera.Transform.LocalPosition = TrackStart;
        var ui = UiRoot.Create(UIMgr.UIRootName, 10).SceneObject;
        // The listener wires its buttons when it wakes, so it wakes once they are all in place.
        var host = new SceneObject("Prototype");
        host.SetActive(false);
        var listener = host.AddComponent<ButtonListener>();
        listener.m_Camera = camera;
        // The two points differ only in X, so the track is five units long at one height and
        // depth.
        listener.m_CameraAddress.AddRange([TrackStart, TrackEnd]);
        for (int i = 0; i < Tools.Length; i++) Tool(ui, listener, i);
        for (int i = 0; i < Scenes.Length; i++)
        {
            var button = SecondaryButton(Words(Scenes[i])).Named(Scenes[i]).Size(140);
            Make.Adopt(ui, button);
            // Four buttons of size 140 at steps of 156 stand at x -420, -264, -108 and 48.
            button.Transform.LocalPosition = new Vector3(-420 + i * 156, 280, 0);
            listener.SenceChangeBtn.Add(button);
        }
        // Left goes before right, so index 0 of FunctionBtn and Finger is the left arrow and index
        // 1 the right.
        Arrow(ui, listener, "arrow_L", -1);
        Arrow(ui, listener, "arrow_R", 1);
        for (int i = 0; i < 3; i++)
        {
            var chicken = Make.Child(ui, "Chicken" + i);
            Make.Sprite(chicken, "bhud_star", 48, 48).Color = KitColors.Gold;
            chicken.Transform.LocalPosition = new Vector3(-120 + i * 120, 60, 0);
            listener.ChickenSprite.Add(chicken);
        }
        host.SetActive(true);
    }

    static void Tool(SceneObject ui, ButtonListener listener, int index)
    {
        // Indexes 0, 1 and 2 give x -180, 0 and 180.
        float x = (index - 1) * 180;
        var button = IconButton(ToolPictures[index], 96).Named(Tools[index]);
        Make.Adopt(ui, button);
        button.Transform.LocalPosition = new Vector3(x, -250, 0);
        listener.ToolBtn.Add(button);
        var effect = Make.Child(ui, "Effect" + (index + 1));
        Make.Sprite(effect, KitSprites.Glow, 150, 150).Color = KitColors.Progress with { A = 0.8f };
        effect.Transform.LocalPosition = new Vector3(x, -250, 0);
        effect.SetActive(false);
        listener.ToolBtnEffect.Add(effect);
        var tip = Make.Child(ui, "Tip" + (index + 1));
        Make.Words(tip, Words(ToolTips[index]), KitFonts.Heading, KitColors.Parchment, bold: true).Shadowed(2);
        // The tips share this one spot, so two active at once would overlap; each starts inactive.
        tip.Transform.LocalPosition = new Vector3(0, -160, 0);
        tip.SetActive(false);
        listener.ToolBtnTip.Add(tip);
    }

    static void Arrow(SceneObject ui, ButtonListener listener, string name, int side)
    {
        var arrow = IconButton("hud_arrow", 72).Named(name);
        Make.Adopt(ui, arrow);
        arrow.Transform.LocalPosition = new Vector3(side * 520, 0, 0);
        // One picture serves both arrows: side -1 stands at x -520 and is mirrored, side 1 at 520
        // as drawn.
        if (side < 0) arrow.Transform.LocalScale = new Vector3(-1, 1, 1);
        listener.FunctionBtn.Add(arrow);
        var finger = Make.Child(ui, "Finger" + (side < 0 ? 0 : 1));
        var hint = Make.Sprite(finger, KitSprites.Glow, 110, 110);
        hint.Color = KitColors.TitleGold with { A = 0.6f };
        // Only the sprite is switched off here; the finger object stays active, whereas effects
        // and tips start inactive as whole objects.
        hint.Enabled = false;
        finger.Transform.LocalPosition = arrow.Transform.LocalPosition;
        listener.Finger.Add(finger);
    }
}
