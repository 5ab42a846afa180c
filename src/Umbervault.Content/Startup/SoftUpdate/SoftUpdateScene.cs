/*
 * Builds a development-only scene for trying the soft-update operations by hand. Build first
 * installs the storage configuration, then makes a camera and backdrop, and last puts the panel
 * under the interface root and gives its view a module. Panel and Results fill the view's label
 * and button fields while they lay out the window, so the view is complete except for its module
 * when Build receives it.
 */
using Umbervault.Content.Scenes;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Content.UI.Shared;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Startup.Login;
using Umbervault.Game.Startup.SoftUpdate;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Startup.SoftUpdate;

/// <summary>
/// The development scene of the soft-update library: its scene component against the node server of this run's
/// storage, with a panel to start each operation and watch it.
/// </summary>
public static class SoftUpdateScene
{
    public const string Name = "soft-update";
    /// <summary>
    /// The row of three buttons takes 96 units plus two wide gaps, which has to fit the panel's 880
    /// width along with its padding.
    /// </summary>
    const int ButtonWidth = 32 * Spacing.Unit;
    const int ResultsHeight = 20 * Spacing.Unit;

    [SceneBuilder(Name, Development = true)]
    static void Build()
    {
        // Comes before the module exists, so the configuration can already be read when it starts;
        // with no storage address, or when the bundles hold their own, this changes nothing.
        SoftUpdateSettings.Install(StorageAddress.Url);
        var camera = new SceneObject("Backdrop Camera").AddComponent<Camera>();
        // With an empty mask this camera draws no objects and only clears the screen to its
        // colour.
        camera.CullingMask = 0;
        camera.BackgroundColor = new Color(0.04f, 0.03f, 0.06f);
        var root = UiRoot.Create(UIMgr.UIRootName, 10);
        var backdrop = Make.Child(root.SceneObject, "Backdrop");
        var picture = backdrop.AddComponent<Sprite>();
        picture.SpriteName = MessageBoxesScene.Backdrop;
        picture.Depth = -100;
        picture.SetAnchor(root.Transform);

        var window = UiTools.AddChild(root.SceneObject, Panel());
        // Taken from the object AddChild returns, since that is the one standing in the scene.
        var view = window.GetComponent<SoftUpdateModuleView>()!;
        view.module = new SceneObject("SoftUpdates").AddComponent<TolmicSoftUpdatesModule>();
    }

    static SceneObject Panel() => Window<SoftUpdateModuleView>(Words("Soft update"), view =>
        Column(
            Title(Words(""), KitFonts.Heading).Bind(out view.statusLabel),
            Note(Words("")).Bind(out view.progressLabel),
            Note(Words("")).Bind(out view.queueLabel),
            Results(view),
            Row(
                PrimaryButton(Words("Update root")).Bind(out view.updateRootButton).Size(ButtonWidth),
                SecondaryButton(Words("Fetch node list")).Bind(out view.updateListButton).Size(ButtonWidth),
                SecondaryButton(Words("Check the queue")).Bind(out view.checkButton).Size(ButtonWidth))
            .Gap(Spacing.Wide).Arrange(MainAlign.Center),
            Row(
                SecondaryButton(Words("Update the queue")).Bind(out view.updateAllButton).Size(ButtonWidth),
                SecondaryButton(Words("Download size")).Bind(out view.sizeButton).Size(ButtonWidth))
            .Gap(Spacing.Wide).Arrange(MainAlign.Center))
        .Gap(Spacing.Wide),
        width: 880, height: 520, modal: false, closeButton: false);

    /// <summary>The latest answers, newest first, in a sunken well of fixed height.</summary>
    static SceneObject Results(SoftUpdateModuleView view)
    {
        var well = Make.Object("Results");
        Make.Sprite(well, KitSprites.Inset, 760, ResultsHeight, sliced: true);
        Make.Flex(well).Fill = true;
        var lines = Make.Words(Make.Child(well, "Lines"), Words(""), KitFonts.Small, KitColors.Parchment);
        // Text beyond the well is cut instead of spilling over the buttons; with the newest answer
        // first, the oldest are lost.
        lines.Overflow = LabelOverflow.ClampContent;
        lines.Depth = 1;
        Make.Inside(lines, well, Insets.All(Spacing.Wide));
        view.resultLabel = lines;
        return well;
    }
}
