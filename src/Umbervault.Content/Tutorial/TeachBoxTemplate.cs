using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Core.Shared;
using Umbervault.Game.Tutorial;

namespace Umbervault.Content.Tutorial;

/// <summary>
/// The tutorial's small box, in the middle of the screen: a priced confirmation with the jewel cost on its button,
/// or a row of received items with one button to collect them.
/// </summary>
public static class TeachBoxTemplate
{
    public const int Width = 460, Height = 236;

    public static MessageBox_TutorialController Box(SceneObject root)
    {
        var box = Make.Child(root, "TutorialBox");
        var frame = Make.Sprite(box, KitSprites.Panel, Width, Height, sliced: true);
        frame.Depth = 50;
        var controller = box.AddComponent<MessageBox_TutorialController>();

        var priced = Make.Child(box, "MsgC");
        var content = Make.Child(priced, "Content");
        content.Transform.LocalPosition = new Vector3(0, 36, 0);
        controller.contentLabel = Make.Wrapping(content, Ui.Words(""), KitFonts.Body, KitColors.Parchment, Width - 2 * Spacing.Padding, TextAlignment.Center);
        controller.contentLabel.Depth = 51;
        var pay = Ui.PrimaryButton(Ui.Words(""), Constants.UISpriteName.JEWEL);
        Make.Adopt(priced, pay);
        pay.Transform.LocalPosition = new Vector3(0, -Height / 2 + 48, 0);
        TeachLayers.Raise(pay, 52);
        controller.msgCBtn = pay.GetComponent<Button>();
        controller.spendNumLabel = pay.Transform.Find("Caption")?.SceneObject.GetComponent<Label>();
        if (controller.spendNumLabel is not null) controller.spendNumLabel.Color = KitColors.Jewel;

        var items = Make.Child(box, "MsgD");
        var grid = Make.Child(items, "Items");
        grid.Transform.LocalPosition = new Vector3(0, 30, 0);
        // Pooled item icons keep their own low depths; a panel of their own draws them over the box's frame.
        grid.AddComponent<Panel>().Depth = TeachTemplate.Depth + 1;
        controller.itemGrid = grid.AddComponent<Grid>();
        controller.itemGrid.CellWidth = controller.itemGrid.CellHeight = Spacing.Slot + Spacing.Unit;
        controller.itemGrid.Pivot = UiPivot.Center;
        controller.itemGrid.MaxPerLine = 4;
        var collect = Ui.PrimaryButton(Text.TeachCollect);
        Make.Adopt(items, collect);
        collect.Transform.LocalPosition = new Vector3(0, -Height / 2 + 48, 0);
        TeachLayers.Raise(collect, 52);
        controller.msgDBtn = collect.GetComponent<Button>();

        controller.MsgC = priced;
        controller.MsgD = items;
        box.SetActive(false);
        return controller;
    }
}
