using Umbervault.Game;
using Umbervault.Game.Flow.States;
using Umbervault.Game.LayoutEdit;
using Umbervault.Game.LayoutEdit.Editor;
using Umbervault.Game.Startup;

namespace Umbervault.Journeys.Looks;

/// <summary>
/// The plans and both pages of the layout editor at 4:3 and 21:9 in both languages: words whole and inside the
/// screen, the plans' actions one width and inside the window on both tabs, and each editor page's actions down the
/// right side one width, as one set of keys.
/// </summary>
public sealed class LooksEditorJourneys
{
    static bool Uncovered => !(LoadingPage.isLoadingPageExists && LoadingPage.Instance.isLoading);

    [Theory]
    [MemberData(nameof(LookSteps.Shapes), MemberType = typeof(LookSteps))]
    public void The_plans_and_the_editor_pages_read_whole_with_their_actions_one_width(int width, int height, string language) => Journey.Run(() =>
    {
        using var game = Journey.AtHome(name: $"Looks-editor-{language}-{width}x{height}");
        var faults = new List<string>();
        // The guild-war tab opens from the fourth level of the throne on; the language's relaunch takes it in.
        Assert.True(game.Operator.RaiseThroneAsync(UserData.instance.userAccountInfo!.userID, 4).GetAwaiter().GetResult());
        LookSteps.InLanguage(game, language).Resize(width, height).Frames(30, drawn: false);
        game.Tap(game.HomeButton(Text.HudLayout))
            .Until(() => PanelEditGridController.instance is { usingItemView: not null } && Uncovered && PanelEditSetController.instance?._camera is null, "the plan slots loaded")
            .Frames(60, drawn: false);
        LookSteps.Look(game, "plans", faults);
        var bar = PanelEditSetController.instance!.editSetViewNew!;
        PlanBar(bar, "plans", faults);
        game.Tap(bar.GuildTabBtn!.SceneObject).Until(() => bar.UseGuildBtn!.SceneObject.ActiveInHierarchy, "the guild-war plans").Frames(20, drawn: false);
        LookSteps.Look(game, "war plans", faults);
        PlanBar(bar, "war plans", faults);
        game.Tap(bar.DungeonTabBtn!.SceneObject).Until(() => bar.UseDungeonBtn!.SceneObject.ActiveInHierarchy, "the dungeon plans").Frames(20, drawn: false);

        game.Tap(PanelEditSetController.instance!.editSetViewNew!.DecoBtn!.SceneObject)
            .Until(() => Journey.FlowState == (int)StateID.MapEditState && Uncovered && DecoPage() is { SceneObject.ActiveInHierarchy: true }, "the decoration page")
            .Frames(60, drawn: false);
        LookSteps.Look(game, "decorations", faults);
        var deco = DecoPage()!;
        faults.AddRange(ScreenCheck.OneWidth("decorations", deco.FinishBtn, deco.CancelBtn, deco.GameEditBtn));

        game.Tap(deco.GameEditBtn!.SceneObject)
            .Until(() => BuildingPage() is { SceneObject.ActiveInHierarchy: true } && DecoPage() is not { SceneObject.ActiveInHierarchy: true }, "the building page")
            .Frames(60, drawn: false);
        LookSteps.Look(game, "buildings", faults);
        var tools = BuildingPage()!;
        faults.AddRange(ScreenCheck.OneWidth("buildings", tools.FinishEditBtn, tools.CancelEditBtn, tools.DecoBtn, tools.RemoveAllBuildingsBtn, tools.RemoveAllWallsBtn, tools.RecoverMapBtn));
        ScreenCheck.AssertNone(faults);

        // The plan's four secondary actions stand at one width, and the whole bar fits the window on either tab.
        static void PlanBar(PanelEditSetViewNew bar, string screen, List<string> faults)
        {
            faults.AddRange(ScreenCheck.OneWidth(screen, bar.DecoBtn, bar.EditBtn, bar.CopyBtn, bar.ShareBtn));
            var frame = PanelEditSetController.instance!.SceneObject.Transform.Find("Frame")!.SceneObject;
            faults.AddRange(ScreenCheck.RowFits(frame, screen, bar.DecoBtn, bar.EditBtn, bar.CopyBtn, bar.ShareBtn, bar.UseDungeonBtn, bar.UseGuildBtn, bar.CloseBtn));
        }

        static Game.LayoutEdit.Deco.DecoMainView? DecoPage() => PanelEditMainController.instance?.decoController?.decoMainView;
        static EditGameMainView? BuildingPage() => SceneObject.FindObjectsOfType<EditGameMainView>().FirstOrDefault();
    }, width, height, language);
}
