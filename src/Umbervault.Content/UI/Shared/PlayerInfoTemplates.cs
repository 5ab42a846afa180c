/*
 * Builds two window templates, each registered under its path, and wires their widgets into the
 * panel components through Bind. Info fetches the rename template by path and stores it on its own
 * panel, so the information panel carries the prefab it needs. Both windows end in Pop, which adds
 * a scale tween that is set up but switched off.
 */
using Umbervault.Content.Core.Templates;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Engine.Widgets.Tweens;
using Umbervault.Game;
using Umbervault.Game.UI.PlayerInfo;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.UI.Shared;

/// <summary>
/// A player information panel with its rename panel. No screen of the game opens them; they show in the shared
/// interface's development scene, so their words are a sample lord's.
/// </summary>
public static class PlayerInfoTemplates
{
    public const string InfoPath = "UI/PlayerInfo/Panel_PlayerInfo";
    /// <summary>
    /// Used twice, to register Rename and to look it up from Info, so a changed path stays in step
    /// on both sides.
    /// </summary>
    public const string RenamePath = "UI/PlayerInfo/Panel_Rename";

    [Template(InfoPath)]
    static SceneObject Info()
    {
        // Info depends on Rename here, so Rename must not ask for InfoPath in turn, or the two
        // would build each other without end.
        var rename = Templates.Get(RenamePath);
        // The right column grows into the width the portrait column leaves and stretches its rows,
        // hence the Start alignment that keeps the labels at the left. In the level row the Spacer
        // pushes the experience figures to the far edge.
        var window = Window<PanelPlayerInfo>(Text.PlayerInfoTitle, view =>
            Row(
                Column(
                    Picture(OverheadSprites.Face4, 96).Bind(out view._iconActor),
                    SecondaryButton(Text.RenameButton).Bind(out view._btnRename),
                    IconButton(OverheadSprites.Face2).Bind(out view._btnChangeIcon)),
                Column(
                    Title(Words("Grimspire the Unkind")).Bind(out view._labelName).Align(CrossAlign.Start),
                    Note(Words("The Ninth Circle")).Bind(out view._labelGuildName).Align(CrossAlign.Start),
                    Row(Note(Words("Level 12")).Bind(out view._labelLvl), Spacer(), Note(Words("3,400 / 5,000")).Bind(out view._labelExpRatio)),
                    ExpBar(out view._expBar),
                    Note(Words("Raids won: 41")).Bind(out view._labelAttSuccessTimes).Align(CrossAlign.Start),
                    Note(Words("Raids lost: 9")).Bind(out view._labelAttLostTimes).Align(CrossAlign.Start),
                    Note(Words("Heroes repelled: 118")).Bind(out view._labelDefenceSuccessTimes).Align(CrossAlign.Start))
                    .Arrange(MainAlign.Start, CrossAlign.Stretch).Grow())
                .Gap(Spacing.Padding),
            width: 620, height: 340);
        // Set after Window returns, because the panel component is reached through the finished
        // window.
        window.GetComponent<PanelPlayerInfo>()!._panelRenamePrefab = rename;
        Pop(window);
        return window;
    }

    [Template(RenamePath)]
    static SceneObject Rename()
    {
        // There is no close button, so Cancel and Ok are the buttons offered; the Spacer holds
        // their row at the foot of the 220 high window.
        var window = Window<PanelRename>(Text.RenameButton, view =>
            Column(
                Title(Words("Grimspire the Unkind"), KitFonts.Heading).Bind(out view._playerName),
                Spacer(),
                Row(SecondaryButton(Text.Cancel).Bind(out view._cancelBtn), PrimaryButton(Text.Ok).Bind(out view._okBtn))),
            width: 420, height: 220, closeButton: false);
        Pop(window);
        return window;
    }

    /// <summary>
    /// Returns the whole bar for the layout and gives its filling part through the out argument, so
    /// the panel can hold the fill directly.
    /// </summary>
    static SceneObject ExpBar(out Sprite fill)
    {
        // The sample fill agrees with the figures written above it: 3,400 / 5,000 = 0.68. Change
        // both together.
        var bar = ProgressBar(0.68f, KitColors.Honor);
        // The cast gives null both for a missing foreground and for one that is not a Sprite;
        // either stops the build here instead of leaving the panel with an empty field.
        fill = bar.GetComponent<Engine.Widgets.ProgressBar>()!.Foreground as Sprite ?? throw new InvalidOperationException("The bar has no fill");
        return bar;
    }

    // The panels' own tween: they swell into place as they show and shrink away as they close.
    static void Pop(SceneObject window)
    {
        var tween = window.AddComponent<TweenScale>();
        // Starts at 85 percent in width and height: the 620 by 340 window begins at 527 by 289.
        // Depth stays at 1.
        tween.From = new Vector3(0.85f, 0.85f, 1);
        tween.To = Vector3.One;
        tween.Duration = 0.16f;
        // Added switched off, so the tween does not run by itself; whatever shows or closes the
        // panel has to start it.
        tween.Enabled = false;
    }
}
