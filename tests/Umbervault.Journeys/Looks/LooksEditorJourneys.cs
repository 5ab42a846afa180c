using Umbervault.Game;
using Umbervault.Game.Flow.States;
using Umbervault.Game.LayoutEdit;
using Umbervault.Game.LayoutEdit.Editor;
using Umbervault.Game.Startup;

namespace Umbervault.Journeys.Looks;

/// <summary>
/// The plans and both pages of the layout editor at 4:3 and 21:9 in both languages: words whole and inside the
/// screen, and each page's actions down the right side one width, as one set of keys.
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
        LookSteps.InLanguage(game, language).Resize(width, height).Frames(30, drawn: false);
        game.Tap(game.HomeButton(Text.HudLayout))
            .Until(() => PanelEditGridController.instance is { usingItemView: not null } && Uncovered && PanelEditSetController.instance?._camera is null, "the plan slots loaded")
            .Frames(60, drawn: false);
        LookSteps.Look(game, "plans", faults);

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

        static Game.LayoutEdit.Deco.DecoMainView? DecoPage() => PanelEditMainController.instance?.decoController?.decoMainView;
        static EditGameMainView? BuildingPage() => SceneObject.FindObjectsOfType<EditGameMainView>().FirstOrDefault();
    }, width, height, language);
}
