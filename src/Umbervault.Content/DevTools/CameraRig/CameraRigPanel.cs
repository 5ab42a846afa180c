/*
 * Puts a text readout for a CameraBench on screen. Readout describes the window as a template
 * filed under ReadoutPath; Build gets it through Templates, adds it under the UI root, pins its
 * frame and hands the view its bench.
 */
using Umbervault.Content.Core.Templates;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.DevTools.CameraRig;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.DevTools.CameraRig;

/// <summary>The workbench's readout in the bottom-left corner of the screen, over the rock, with the keys along its foot.</summary>
public static class CameraRigPanel
{
    public const string ReadoutPath = "DevTools/CameraRig/Window_Readout";

    public static CameraBenchReadout Build(UiRoot root, CameraBench bench)
    {
        // Get logs an unknown or failed template and returns null, so the throw stops the scene
        // build here.
        var template = Templates.Get(ReadoutPath) ?? throw new InvalidOperationException($"The camera rig has no template {ReadoutPath}");
        var readout = UiTools.AddChild(root.SceneObject, template);
        readout.Name = template.Name;
        var frame = readout.Transform.Find("Frame")!.SceneObject.GetComponent<Widget>()!;
        // Fraction 0 is the root's own edge; Spacing.Wide is the gap inward from it.
        frame.LeftAnchor = new WidgetAnchor(root.Transform, 0, Spacing.Wide);
        frame.BottomAnchor = new WidgetAnchor(root.Transform, 0, Spacing.Wide);
        frame.UpdateAnchors();
        var view = readout.GetComponent<CameraBenchReadout>()!;
        view.Bench = bench;
        return view;
    }

    /// <summary>
    /// The registry keeps the result for later requests, so the bench is set in Build, not here.
    /// </summary>
    [Template(ReadoutPath)]
    static SceneObject Readout() => Window<CameraBenchReadout>(Words("Camera rig"), view =>
        Column(
            Line(out view.zoomLine),
            Line(out view.camerasLine),
            Line(out view.viewLine),
            Line(out view.leverLine),
            Line(out view.touchLine),
            Paragraph(Words("…")).Bind(out view.keysLine)).Arrange(MainAlign.Start, CrossAlign.Start).Gap(Spacing.Unit / 2),
        width: 480, height: 440, modal: false, closeButton: false);

    /// <summary>
    /// Passes the label out so the caller can store it in a view field.
    /// </summary>
    static SceneObject Line(out Label? label) => Note(Words("…"), KitFonts.Small).Bind(out label);
}
