using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data;
using Umbervault.Game.Dungeon;
using Umbervault.Journeys.Home;

namespace Umbervault.Journeys.Looks;

/// <summary>What the looks journeys share: the window shapes and languages, the way into a language, and a look.</summary>
internal static class LookSteps
{
    public static TheoryData<int, int, string> Shapes => new()
    {
        { 1024, 768, "EN" }, { 2520, 1080, "EN" },
        { 1024, 768, "TC" }, { 2520, 1080, "TC" },
    };

    /// <summary>Each language by the name its row shows in the language window.</summary>
    static readonly Dictionary<string, string> Languages = new() { ["EN"] = "English", ["TC"] = "繁體中文" };

    /// <summary>Another language restarts the game in it; English is the game's own, and a relaunch takes in the server's gifts.</summary>
    public static Journey InLanguage(Journey game, string language)
    {
        if (language != Localization.language) Settings.SettingsJourneys.ChooseLanguage(Settings.SettingsJourneys.OpenSettings(game), Languages[language]);
        else game.Relaunch().UntilHomeUncovered().UntilHomeReady();
        Assert.Equal(language, Localization.language);
        // A computer player's raid while away is reported first.
        game.Frames(30, drawn: false);
        if (SceneObject.FindObjectOfType<Game.Startup.LoginReport.LoginReportView>() is { SceneObject.ActiveInHierarchy: true } raids)
            game.Tap(raids.uILoginReport!.confirmButton!.SceneObject).Until(() => !raids.SceneObject.ActiveInHierarchy, "the raid report to close").Frames(20, drawn: false);
        return game.UntilHomeReady();
    }

    /// <summary>Keeps a picture of the screen and notes what on it a player would find broken.</summary>
    public static void Look(Journey game, string screen, List<string> faults)
    {
        game.Snap(screen);
        foreach (var root in new[] { UIMgr.UIRootName, UIMgr.ShareUIRootName })
            if (SceneObject.Find(root) is { } shown) faults.AddRange(ScreenCheck.Faults(shown, screen));
        faults.AddRange(StoresLeftReadable(screen));
        faults.AddRange(HintCovered(screen));
    }

    /// <summary>While a window is open the home screen's quest hint stays out of sight, not peeking out above it.</summary>
    static IEnumerable<string> HintCovered(string screen)
    {
        if (Game.Quests.QuestService.Instance.questHint is not { } hint || !Engine.EngineObject.IsAlive(hint) || !hint.SceneObject.ActiveInHierarchy
            || !Content.UI.Kit.Parts.KitWindow.Shown.Any(w => w.IsOpen)) yield break;
        var shown = UiTools.ScreenRect(hint.SceneObject);
        if (shown.Width > 1 && shown.Height > 1) yield return $"{screen}: the quest hint shows at {shown} while a window is open";
    }

    /// <summary>
    /// On a screen tall enough (4:3), a window with room between the top bar and the screen's foot stands there,
    /// leaving the numbers of the three stores readable over it.
    /// </summary>
    static IEnumerable<string> StoresLeftReadable(string screen)
    {
        if (MainGameView.instance?.editorView?.userInfoView is not { IsActiveAndEnabled: true } bars
            || bars.GetComponentInParent<UiRoot>() is not { } root) yield break;
        float room = Engine.Rendering.Screen.Height - (Content.UI.Kit.Parts.KitWindow.TopBarFoot + Spacing.Unit) * root.PixelScale;
        var stores = new[] { bars.goldView, bars.stoneView, bars.soulView }.OfType<Component>().Select(store => UiTools.ScreenRect(store.SceneObject)).ToList();
        foreach (var window in Content.UI.Kit.Parts.KitWindow.Shown)
        {
            if (!window.IsOpen || window.Frame?.SceneObject.GetComponent<Widget>() is not { } frame || root.Camera is not { } camera) continue;
            // The frame itself and the title plate over its top edge; what scrolls inside is clipped to it.
            var corners = frame.WorldCorners.Select(camera.WorldToScreenPoint).ToList();
            var shown = Rect.MinMax(corners.Min(c => c.X), corners.Min(c => c.Y), corners.Max(c => c.X), corners.Max(c => c.Y));
            if (frame.Transform.Find(Content.UI.Kit.Parts.KitWindow.TitlePlateName) is { } plate)
                shown = Rect.MinMax(shown.X, shown.Y, shown.XMax, MathF.Max(shown.YMax, UiTools.ScreenRect(plate.SceneObject).YMax));
            if (shown.Height > room) continue;
            if (stores.Any(store => MathF.Min(store.YMax, shown.YMax) - MathF.Max(store.Y, shown.Y) > 2 && MathF.Min(store.XMax, shown.XMax) - MathF.Max(store.X, shown.X) > 2))
                yield return $"{screen}: {window.SceneObject.Name} at {shown} lies over the stores at the top though it has room under them";
        }
    }

    /// <summary>Each window opened by its home button, looked at once it has eased in, and closed by the back key.</summary>
    public static void LookAtWindows(Journey game, List<string> faults, params (string Caption, string Name)[] windows)
    {
        foreach (var (caption, name) in windows)
        {
            var before = HomeWindowJourneys.Windows();
            game.Tap(game.HomeButton(caption)).Until(() => HomeWindowJourneys.Windows().Except(before).Any(), $"the window of {name}")
                // Speakers type their lines out and windows ease in; the picture waits for both.
                .Frames(60, drawn: false);
            Look(game, name, faults);
            game.Back().Until(() => game.HomeReady && !HomeWindowJourneys.Windows().Except(before).Any(), $"the dungeon after {name}", maxFrames: 600).Frames(20, drawn: false);
            if (Journey.FlowState == (int)Game.Flow.States.StateID.EditoringSelectBuildState) game.Deselect();
        }
    }

    /// <summary>
    /// The long tip that wall editing is on, caught as it rises and fades, stands clear of every word and button of the
    /// home screen. Walls go on and off by the button until that tip shows.
    /// </summary>
    public static void WallTipKeepsClear(Journey game, List<string> faults)
    {
        string on = Localization.Get(Text.WallEditingOn);
        // A press that shows the other tip waits for it to go, so the tip looked at stands alone, as one press shows it.
        for (int press = 0; press < 3 && !Tips().Any(t => t.view?.label?.Text == on); press++)
        {
            game.Until(() => !Tips().Any(), "the earlier tips to go", maxFrames: 600).Tap(game.HomeButton(Text.HudWalls));
            // The first change of all says nothing; any other's tip may take a few frames to come.
            for (int frame = 0; frame < 30 && !Tips().Any(); frame++) game.Frames(1);
        }
        var tip = Tips().FirstOrDefault(t => t.view?.label?.Text == on) ?? throw new JourneyFailedException("The walls button never showed its tip");
        // Its fade begins after a second and a half, as it rises.
        game.Frames(56, drawn: false);
        Look(game, "wall-tip", faults);
        var pill = UiTools.ScreenRect(tip.Transform.Find("Body")!.SceneObject);
        foreach (var label in MainGameView.instance!.editorView!.GetComponentsInChildren<Label>())
            if (label.IsActiveAndEnabled && label.ShownText.Trim().Length > 0 && UiTools.ScreenRect(label.SceneObject) is var r
                && MathF.Min(r.XMax, pill.XMax) - MathF.Max(r.X, pill.X) > 2 && MathF.Min(r.YMax, pill.YMax) - MathF.Max(r.Y, pill.Y) > 2)
                faults.Add($"wall-tip: the tip crosses \"{label.ShownText}\" of the home screen");
        // Nor does it hide the throne room's floor, which the opening view stands in the middle of the screen.
        if (DungeonCheck.FloorOf(BuildingUnitID.DungeonHeard) is not { } room) throw new JourneyFailedException("No throne room shows at home");
        if (MathF.Min(room.XMax, pill.XMax) - MathF.Max(room.X, pill.X) > 2 && MathF.Min(room.YMax, pill.YMax) - MathF.Max(room.Y, pill.Y) > 2)
            faults.Add($"wall-tip: the tip at {pill} lies over the throne room at {room}");
        // Back as it was: walls off.
        game.Tap(game.HomeButton(Text.HudWalls)).Frames(2);
    }

    static IEnumerable<Game.UI.Tips.NormalMessageTipController> Tips() =>
        SceneObject.FindObjectsOfType<Game.UI.Tips.NormalMessageTipController>().Where(t => t.SceneObject.ActiveInHierarchy);
}
