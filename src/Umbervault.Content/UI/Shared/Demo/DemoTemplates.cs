/*
 * Builds the development scene's two screen pieces under the paths their Template attributes name.
 * Hud makes the row of resource bars and binds them to a DemoHome, which DemoPlayer later writes
 * to. Bench makes the control window, whose buttons call a DemoBench that passes them on to
 * DemoDirector. Between them the pieces carry the different kinds of tap hint.
 */
using Umbervault.Content.Core.Templates;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.UI.Hints;
using static Umbervault.Content.UI.Kit.Ui;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Content.UI.Shared.Demo;

/// <summary>The development scene's screen: the home bars carrying their tap hints, and the panel that opens the dialogs.</summary>
public static class DemoTemplates
{
    public const string HudPath = "DevTools/SharedUi/Hud";
    public const string BenchPath = "DevTools/SharedUi/Bench";

    /// <summary>The plain hint's own words, which a plain hint shows as they stand.</summary>
    public const string DialogsHint = "The windows any feature opens: spoils, hurrying, names and the profile.";

    [Template(HudPath)]
    static SceneObject Hud()
    {
        // The root and its DemoHome are made before the row, because Bind writes each bar into a
        // field of that component while the row is being built.
        var home = Overhead.Build2D(() => Make.Object("Hud"));
        var view = home.AddComponent<DemoHome>();
        // The starting amounts repeat those of DemoPlayer.Fill, so the bars don't jump when
        // DemoPlayer.Show first writes to them. Change both together. The setup lambdas tell the
        // shared resource hint which type it explains; the hints for workers, jewels and the
        // shield need none.
        var row = Row(
            ResourceBar(ResourceType.Gold, 12500, 20000).Bind(out view.gold).Hinted<HintResources>(h => h.hintType = ResourceType.Gold, HintBase.Side.BottomLeft),
            ResourceBar(ResourceType.Stone, 4380, 15000).Bind(out view.stones).Hinted<HintResources>(h => h.hintType = ResourceType.Stone),
            ResourceBar(ResourceType.Soul, 960, 1000).Bind(out view.souls).Hinted<HintResources>(h => h.hintType = ResourceType.Soul),
            ResourceBar(ResourceType.Slave, 3).Bind(out view.workers).Hinted<HintSlaves>(),
            ResourceBar(ResourceType.Jewel, 25).Bind(out view.jewels).Hinted<HintJewels>(),
            Card(Picture(DemoSprites.Shield, Spacing.Icon), Note(Words("Shielded"))).Size(height: 5 * Spacing.Unit).Hinted<HintProtect>(side: HintBase.Side.BottomRight))
            .Gap(Spacing.Wide).PinTo(UiPivot.TopLeft);
        // The row is built on its own, so it has to be put under the root here or the returned
        // object would hold no bars.
        Make.Adopt(home, row);
        return home;
    }

    [Template(BenchPath)]
    static SceneObject Bench()
    {
        // The window creates the DemoBench and passes it to the lambda, so buttons can take its
        // methods directly. Both switches and the frame label are bound to its fields here;
        // DemoBench.OnStart subscribes to the switches later. The switches start on, and nothing
        // is sent to the director until one of them changes. The window is not modal, so the scene
        // behind stays usable, and it has no close button.
        var panel = Window<DemoBench>(Words("Shared interface"), view =>
            Column(
                // The section names carry the two hint kinds no home bar does: a fixed text, and one by localization key.
                Note(Words("Dialogs")).Align(CrossAlign.Start).Hinted<HintBase>(h => h.content = DialogsHint, HintBase.Side.BottomRight),
                Row(SecondaryButton(Words("Reward")).OnClick(view.ShowReward), SecondaryButton(Words("Hurry")).OnClick(view.ShowSpeedUp)),
                Row(SecondaryButton(Words("Rename")).OnClick(view.ShowRename), SecondaryButton(Words("Guild name")).OnClick(view.ShowGuildName)),
                Row(SecondaryButton(Words("Profile")).OnClick(view.ShowPlayerInfo), SecondaryButton(Words("Workbench")).OnClick(view.ShowWorkbench)),
                Note(Words("Effects")).Align(CrossAlign.Start),
                Row(IconButton(Game.Core.Shared.Constants.UISpriteName.GOLD).OnClick(view.DropGold),
                    IconButton(Game.Core.Shared.Constants.UISpriteName.STONE).OnClick(view.DropStones),
                    IconButton(Game.Core.Shared.Constants.UISpriteName.SOUL).OnClick(view.DropSouls),
                    IconButton(Game.Core.Shared.Constants.UISpriteName.JEWEL).OnClick(view.DropJewels)),
                Note(Words("World")).Align(CrossAlign.Start).Hinted<HintText>(h => h.LocalizationID = Game.Text.HintDemoWorld, HintBase.Side.BottomRight),
                Row(SecondaryButton(Words("Turn view")).OnClick(view.TurnView), SecondaryButton(Words("Battle")).OnClick(view.ToggleBattle)),
                Row(Switch(Words("Music"), on: true).Bind(out view.music), Switch(Words("Sound"), on: true).Bind(out view.effects)),
                Row(Spacer(), Note(Words("Frames a second"), 14), Note(Words("30")).Bind(out view.fps)))
                .Arrange(MainAlign.Start, CrossAlign.Stretch).Gap(Spacing.Unit),
            width: 352, height: 504, modal: false, closeButton: false);
        // Done after the window is built, because the label field is filled only while the content
        // lambda runs. The counter component goes on the label's own object. If the label were no
        // longer bound above, this line would throw.
        panel.GetComponent<DemoBench>()!.fps!.SceneObject.AddComponent<Game.UI.Widgets.FPSShow>();
        return panel;
    }
}
