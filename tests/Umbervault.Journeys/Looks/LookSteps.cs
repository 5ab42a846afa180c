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
        faults.AddRange(ScreenCheck.PlatesApart(screen));
        faults.AddRange(StoresLeftReadable(screen));
        faults.AddRange(HintCovered(screen));
        faults.AddRange(HintInTheTopBar(screen));
        faults.AddRange(HomeScreenAway(screen));
        faults.AddRange(TroopsWhole(screen));
        faults.AddRange(QuestBarsWhole(screen));
        faults.AddRange(QuestTitlesClear(screen));
        faults.AddRange(QuestListsShowMore(screen));
        faults.AddRange(TroopPagesFilled(screen));
    }

    /// <summary>What a quest page's list shows on screen: its well less the four design pixels its clipping keeps inside it.</summary>
    public static Rect QuestListView(Game.Quests.UIQuestSubPanel page)
    {
        var well = page.scrollViewPanel!.Transform.Parent!.SceneObject;
        float inset = 4 * (well.GetComponentInParent<UiRoot>()?.PixelScale ?? 1);
        var rect = UiTools.ScreenRect(well);
        return Rect.MinMax(rect.X + inset, rect.Y + inset, rect.XMax - inset, rect.YMax - inset);
    }

    /// <summary>Whether a placed quest bar's card stands wholly inside its list's view.</summary>
    public static bool QuestBarShown(Game.Quests.UIQuestSubPanel page, Transform bar)
    {
        Rect view = QuestListView(page), card = UiTools.ScreenRect(bar.Find("Face")!.SceneObject);
        return card.Y >= view.Y - 1 && card.YMax <= view.YMax + 1;
    }

    /// <summary>
    /// The cards of a quest list as it opens stand wholly inside it or wholly out of it, none cut through its words by
    /// the list's edge. A list the player has scrolled stands where the player left it.
    /// </summary>
    static IEnumerable<string> QuestBarsWhole(string screen)
    {
        foreach (var page in SceneObject.FindObjectsOfType<Game.Quests.UIQuestSubPanel>())
        {
            if (!page.SceneObject.ActiveInHierarchy || page.questBarGrid is not { } grid || page.scrollViewPanel is not { ClipOffset: { X: 0, Y: 0 } }) continue;
            var view = QuestListView(page);
            for (int i = 0; i < grid.ChildCount; i++)
            {
                var bar = grid.GetChild(i);
                if (!bar.SceneObject.ActiveSelf || bar.Find("Face") is not { } face) continue;
                var card = UiTools.ScreenRect(face.SceneObject);
                bool outside = card.YMax <= view.Y + 1 || card.Y >= view.YMax - 1;
                if (!outside && !QuestBarShown(page, bar)) yield return $"{screen}: the quest bar {bar.SceneObject.Name} at {card} is cut by the edge of its list at {view}";
            }
        }
    }

    /// <summary>
    /// A quest's title ends on a word, never a number left alone on its second line, and stops short of the rewards
    /// beside it.
    /// </summary>
    static IEnumerable<string> QuestTitlesClear(string screen)
    {
        foreach (var bar in SceneObject.FindObjectsOfType<Game.Quests.UIQuestBar>())
        {
            if (!bar.SceneObject.ActiveInHierarchy || bar.titleLabel is not { } title || title.ShownText.Length == 0) continue;
            var lines = title.Block.Lines;
            if (lines.Count > 1 && lines[^1].Text.Trim().All(c => char.IsAsciiDigit(c) || c is ',' or '.'))
                yield return $"{screen}: the quest title \"{title.ShownText}\" leaves its number \"{lines[^1].Text}\" alone on a line";
            if (bar.rewardGrid is not { } rewards) continue;
            var words = UiTools.ScreenRect(title.SceneObject);
            float printedRight = words.X + title.PrintedSize.X * (words.Width / Math.Max(1, title.Width));
            foreach (var icon in rewards.Children)
                if (icon.SceneObject.ActiveSelf && UiTools.ScreenRect(icon.SceneObject) is var box && box.Width > 0 && printedRight > box.X + 1
                    && MathF.Min(box.YMax, words.YMax) - MathF.Max(box.Y, words.Y) > 2)
                    yield return $"{screen}: the quest title \"{title.ShownText}\" runs into its reward at {box}";
        }
    }

    /// <summary>
    /// A quest list longer than its view shows its scroll bar inside its well, as long against the view as the share
    /// of the quests in view and as far down it as the list is scrolled; a list that fits shows none.
    /// </summary>
    static IEnumerable<string> QuestListsShowMore(string screen)
    {
        foreach (var page in SceneObject.FindObjectsOfType<Game.Quests.UIQuestSubPanel>())
        {
            if (!page.SceneObject.ActiveInHierarchy || page.scrollViewPanel is null || page.GetComponentInParent<Game.Quests.QuestSubPanelView>() is not { } view) continue;
            var bar = page.SceneObject.GetComponentInChildren<Content.Quests.QuestListThumb>()?.Thumb;
            int count = page.questType switch
            {
                Game.Quests.QuestModel.QuestType.dungeon => view.dungeonQuests.Count,
                Game.Quests.QuestModel.QuestType.daily => view.dailyQuests.Count,
                _ => view.guildQuests.Count,
            };
            var list = QuestListView(page);
            int rows = (int)MathF.Round(page.scrollViewPanel!.BaseClipRegion.W / page.cellHeight);
            bool shown = bar is { Enabled: true, SceneObject.ActiveInHierarchy: true };
            if (shown != count > rows) yield return $"{screen}: a quest list of {count} quests, {rows} in view, {(shown ? "shows" : "does not show")} its scroll bar";
            if (!shown || bar is null) continue;
            var at = UiTools.ScreenRect(bar.SceneObject);
            if (at.X < list.X - 4 || at.XMax > list.XMax + 6 || at.Y < list.Y - 1 || at.YMax > list.YMax + 1)
                yield return $"{screen}: the quest list's scroll bar at {at} stands outside its list at {list}";
            // As long as the share in view, or the least length a finger finds.
            float share = MathF.Max(list.Height * rows / count, Content.UI.Kit.Parts.ScrollThumb.Least * (page.GetComponentInParent<UiRoot>()?.PixelScale ?? 1));
            if (Math.Abs(at.Height - share) > 2) yield return $"{screen}: the quest list's scroll bar is {at.Height} long for {rows} of {count} quests in a view {list.Height} tall";
            // Down its travel by the share of the list scrolled past.
            var panel = page.scrollViewPanel;
            float along = Math.Clamp(panel.Transform.LocalPosition.Y / (count * page.cellHeight - panel.BaseClipRegion.W), 0, 1);
            float down = list.YMax - at.YMax, travel = list.Height - at.Height;
            if (Math.Abs(down - along * travel) > 3) yield return $"{screen}: the quest list's scroll bar stands {down:0} down its {travel:0} of travel with the list {along:P0} scrolled";
        }
    }

    /// <summary>
    /// A troop page of the barracks or of reinforcement leaves no empty band: no more than a section gap between its
    /// lines or at its top and foot, and the troop kinds' well holds no row more than its kinds fill.
    /// </summary>
    static IEnumerable<string> TroopPagesFilled(string screen)
    {
        foreach (var page in SceneObject.FindObjectsOfType<Game.Army.Barracks.UITrainingPage>())
        {
            if (!page.SceneObject.ActiveInHierarchy || page.GetComponent<Widget>() is not { Height: > 0 } box || page.availableHybridGrid is not { } grid
                || page.SceneObject.GetComponentsInChildren<Content.UI.Kit.Parts.KitList>().FirstOrDefault(l => l.Content == grid.Transform) is not { } kinds) continue;
            // Measured on the lines' own boxes in the page's design pixels: a box's drawn bounds take in a list's
            // rows scrolled out of its view.
            (float Top, float Foot) Span(SceneObject line)
            {
                var corners = line.GetComponent<Widget>()!.WorldCorners;
                float a = page.Transform.InverseTransformPoint(corners[0]).Y, b = page.Transform.InverseTransformPoint(corners[2]).Y;
                return (MathF.Max(a, b), MathF.Min(a, b));
            }
            var whole = Span(page.SceneObject);
            var body = kinds.Transform.Parent!;
            float above = whole.Top;
            for (int i = 0; i <= body.ChildCount; i++)
            {
                var line = i < body.ChildCount ? body.GetChild(i).SceneObject : null;
                if (line is not null && (!line.ActiveSelf || line.Name == "Spacer" || line.GetComponent<Widget>() is null)) continue;
                var (top, foot) = line is null ? (whole.Foot, whole.Foot) : Span(line);
                if (above - top > Spacing.Wide + 2) yield return $"{screen}: the troop page leaves {above - top:0} empty above {line?.Name ?? "its foot"}";
                above = foot;
            }
            int shownRows = 1 + (int)MathF.Round((kinds.GetComponent<Widget>()!.Height - (kinds.CellHeight - Spacing.Gap / 2 + 2 * kinds.Inset)) / kinds.CellHeight);
            int filled = (kinds.Count + kinds.Columns - 1) / kinds.Columns;
            if (shownRows > Math.Max(1, filled)) yield return $"{screen}: the troop kinds' well shows {shownRows} rows for {filled} of kinds";
        }
    }

    /// <summary>
    /// The faces on the troop cards of the barracks and of reinforcement stand wholly inside their list or wholly out of
    /// it, none cut by its foot or its side.
    /// </summary>
    static IEnumerable<string> TroopsWhole(string screen)
    {
        foreach (var page in SceneObject.FindObjectsOfType<Game.Army.Barracks.UITrainingPage>())
        {
            if (!page.SceneObject.ActiveInHierarchy || page.availableHybridGrid is not { } grid
                || page.SceneObject.GetComponentsInChildren<Content.UI.Kit.Parts.KitList>().FirstOrDefault(l => l.Content == grid.Transform) is not { } list
                || list.GetComponent<Widget>() is not { Height: > 0 } box) continue;
            // What the list shows: its well less the inset on each side.
            var well = UiTools.ScreenRect(list.SceneObject);
            float inset = list.Inset * well.Height / box.Height;
            var view = Rect.MinMax(well.X + inset, well.Y + inset, well.XMax - inset, well.YMax - inset);
            for (int i = 0; i < grid.Transform.ChildCount; i++)
            {
                var card = grid.Transform.GetChild(i);
                if (!card.SceneObject.ActiveSelf || card.SceneObject.GetComponent<Game.Army.Barracks.UIAvailableHybridButton>()?.mainSprite is not { } face) continue;
                var shown = UiTools.ScreenRect(face.SceneObject);
                bool outside = shown.YMax <= view.Y + 1 || shown.Y >= view.YMax - 1 || shown.XMax <= view.X + 1 || shown.X >= view.XMax - 1;
                bool inside = shown.Y >= view.Y - 1 && shown.YMax <= view.YMax + 1 && shown.X >= view.X - 1 && shown.XMax <= view.XMax + 1;
                if (!outside && !inside) yield return $"{screen}: a troop's face at {shown} is cut by the edge of its list at {view}";
            }
        }
    }

    /// <summary>
    /// The system tips on show (the maintenance countdown) lie over nothing of the home screen's top: not the player's
    /// card, the stores, the jewels, the workers or the trophies, nor the quest bar, so both read whole.
    /// </summary>
    public static IEnumerable<string> SystemTipsClear(string screen)
    {
        if (MainGameView.instance?.editorView?.userInfoView is not { IsActiveAndEnabled: true } bars) yield break;
        var parts = new Component?[] { bars.basicUIView, bars.goldView, bars.stoneView, bars.soulView, bars.labelJewel, bars.labelWorker, bars.labelTrophy }
            .OfType<Component>().Where(p => p.SceneObject.ActiveInHierarchy).Select(p => (p.SceneObject.Path, Rect: UiTools.ScreenRect(p.SceneObject))).ToList();
        if (Game.Quests.QuestService.Instance.questHint is { } hint && Engine.EngineObject.IsAlive(hint) && hint.SceneObject.ActiveInHierarchy)
            parts.Add((hint.SceneObject.Path, UiTools.ScreenRect(hint.SceneObject)));
        foreach (var fault in SystemTipsOver(screen, parts)) yield return fault;
    }

    /// <summary>
    /// The system tips on show (the maintenance countdown) lie over none of a screen's buttons and printed words, as
    /// over a battle's clock, its loot and its way out.
    /// </summary>
    public static IEnumerable<string> SystemTipsClearOf(string screen, SceneObject hud)
    {
        var parts = hud.GetComponentsInChildren<Button>().Where(b => b.SceneObject.ActiveInHierarchy && b.SceneObject.GetComponent<Widget>() is not null)
            .Select(b => (b.SceneObject.Path, Rect: UiTools.ScreenRect(b.SceneObject)))
            .Concat(hud.GetComponentsInChildren<Label>().Where(l => l.IsActiveAndEnabled && l.ShownText.Trim().Length > 0 && l.Width > 0)
                .Select(l => (l.SceneObject.Path, Rect: ScreenCheck.Printed(l))))
            .ToList();
        return SystemTipsOver(screen, parts);
    }

    /// <summary>
    /// The system tips on show (the maintenance countdown) take no more lines than their words need in the room the
    /// screen now leaves them between the player's card and the stores: a window widened while one shows wraps it anew,
    /// rather than keep the lines of the narrower screen.
    /// </summary>
    public static IEnumerable<string> SystemTipsWrappedToTheRoom(string screen)
    {
        foreach (var tip in SceneObject.FindObjectsOfType<Game.UI.Tips.SystemMessageTipUIView>())
        {
            if (!tip.SceneObject.ActiveInHierarchy || tip.label is not { } label || label.GetComponentInParent<UiRoot>() is not { } root) continue;
            var (left, right) = Content.UI.Shared.SystemTipPlace.Room(root.ViewSize.X);
            float wrap = right - left - 2 * Spacing.Padding;
            var lines = label.Block.Lines;
            // The words of all its lines with a space between each two, as one line would print them.
            float oneLine = lines.Sum(l => l.Width) + (lines.Count - 1) * 0.35f * label.Block.FontSize;
            if (lines.Count > 1 && oneLine <= wrap - 2)
                yield return $"{screen}: the system tip \"{label.ShownText}\" takes {lines.Count} lines {label.Width} wide where one of {wrap:0} holds it";
        }
    }

    /// <summary>Faults where a system tip on show lies over one of these parts of the screen.</summary>
    static IEnumerable<string> SystemTipsOver(string screen, List<(string Path, Rect Rect)> parts) =>
        ScreenCheck.TipsOver<Game.UI.Tips.SystemMessageTipUIView>(screen, "the system tip", parts);

    /// <summary>
    /// While a feature window is open over the home, the home screen has slid out of its way: none of its words shows
    /// on the screen, neither under the window's curtain nor beside or below its frame.
    /// </summary>
    static IEnumerable<string> HomeScreenAway(string screen)
    {
        if (Journey.FlowState != (int)Game.Flow.States.StateID.EditoringOtherPanelState || !Content.UI.Kit.Parts.KitWindow.Shown.Any(w => w.IsOpen)
            || MainGameView.instance?.editorView is not { SceneObject.ActiveInHierarchy: true } home) yield break;
        var view = Rect.MinMax(0, 0, Engine.Rendering.Screen.Width, Engine.Rendering.Screen.Height);
        foreach (var label in home.GetComponentsInChildren<Label>())
            if (label.IsActiveAndEnabled && label.ShownText.Trim().Length > 0 && ScreenCheck.Printed(label) is var words && Overlap(words, view))
                yield return $"{screen}: the home screen's \"{label.ShownText}\" shows at {words} while a window is open";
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
    /// The quest hint on show at home stands in the top bar, level with the player's card beside it, at every shape,
    /// not a row lower over the dungeon where a taller screen would leave it.
    /// </summary>
    static IEnumerable<string> HintInTheTopBar(string screen)
    {
        if (Game.Quests.QuestService.Instance.questHint is not { } hint || !Engine.EngineObject.IsAlive(hint) || !hint.SceneObject.ActiveInHierarchy
            || MainGameView.instance?.editorView?.buttonPlayerInfo is not { } card || !card.SceneObject.ActiveInHierarchy) yield break;
        Rect bar = UiTools.ScreenRect(hint.SceneObject), plate = UiTools.ScreenRect(card.SceneObject);
        var window = Rect.MinMax(0, 0, Engine.Rendering.Screen.Width, Engine.Rendering.Screen.Height);
        if (bar.Width <= 1 || plate.Width <= 1 || plate.Y < 0 || plate.YMax > window.YMax + 1) yield break;
        if (bar.Center.Y < plate.Y || bar.Center.Y > plate.YMax)
            yield return $"{screen}: the quest hint at {bar} stands off the top bar, not level with the player's card at {plate}";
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
            // The plate stands over the middle of the frame's top edge only, not across its corners.
            var parts = new List<Rect> { shown };
            if (frame.Transform.Find(Content.UI.Kit.Parts.KitWindow.TitlePlateName) is { } plate) parts.Add(UiTools.ScreenRect(plate.SceneObject));
            if (parts.Max(p => p.YMax) - shown.Y > room) continue;
            if (stores.Any(store => parts.Any(part => MathF.Min(store.YMax, part.YMax) - MathF.Max(store.Y, part.Y) > 2 && MathF.Min(store.XMax, part.XMax) - MathF.Max(store.X, part.X) > 2)))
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
    /// home screen, and so do the two tips of walls turned off and at once on again, which show together. Walls go on
    /// and off by the button until the first tip shows.
    /// </summary>
    public static void WallTipKeepsClear(Journey game, List<string> faults)
    {
        string on = Localization.Get(Text.WallEditingOn), off = Localization.Get(Text.WallEditingOff);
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
        KeepsClear(tip, "wall-tip", faults);
        faults.AddRange(ScreenCheck.TipsClearOfButtons("wall-tip"));

        // Walls off and at once on again: both tips show, each its whole time, and neither hangs over the throne.
        game.Until(() => !Tips().Any(), "the wall tip to go", maxFrames: 600)
            .Tap(game.HomeButton(Text.HudWalls)).Frames(10, drawn: false).Tap(game.HomeButton(Text.HudWalls)).Frames(40, drawn: false);
        Look(game, "wall-tips", faults);
        var pair = Tips().ToList();
        if (pair.Select(t => t.view?.label?.Text).Order().SequenceEqual(new[] { off, on }.Order()) is false)
            faults.Add($"wall-tips: {pair.Count} tip(s) on show after walls went off and on again, not the two of them");
        foreach (var shown in pair) KeepsClear(shown, "wall-tips", faults);
        // The later tip finds its place beside the first, over the far rooms, not down on the throne room's floor.
        if (DungeonCheck.FloorOf(BuildingUnitID.DungeonHeard) is { } floor)
            foreach (var shown in pair.Where(t => Overlap(Pill(t), floor)))
                faults.Add($"wall-tips: the tip \"{shown.view?.label?.Text}\" at {Pill(shown)} lies over the throne room's floor at {floor}");
        WorkBubblesClear(pair, "wall-tips", faults);
        faults.AddRange(ScreenCheck.TipsClearOfPlates("wall-tips"));
        faults.AddRange(ScreenCheck.TipsClearOfButtons("wall-tips"));
        for (int i = 0; i < pair.Count; i++)
            for (int j = i + 1; j < pair.Count; j++)
                if (Overlap(Pill(pair[i]), Pill(pair[j]))) faults.Add($"wall-tips: the tip at {Pill(pair[i])} lies over the one at {Pill(pair[j])}");
        // Back as it was: walls off.
        game.Until(() => !Tips().Any(), "the pair to go", maxFrames: 900).Tap(game.HomeButton(Text.HudWalls)).Frames(2);
    }

    /// <summary>
    /// A tip's words share its lines evenly, its pill crosses no word of the home screen, and it leaves in view the middle of the throne room's floor and
    /// the throne on it, its seat and the top of its back, which the opening view stands in the middle of the screen.
    /// </summary>
    static void KeepsClear(Game.UI.Tips.NormalMessageTipController tip, string screen, List<string> faults)
    {
        var pill = Pill(tip);
        // Its words share their lines: a last line of one word, where the words have spaces to break at, reads as a slip.
        if (tip.view?.label is { } words && words.Block.Lines is { Count: > 1 } lines && words.ShownText.Contains(' ') && !lines[^1].Text.Trim().Contains(' '))
            faults.Add($"{screen}: the tip's last line \"{lines[^1].Text.Trim()}\" holds a single word");
        foreach (var label in MainGameView.instance!.editorView!.GetComponentsInChildren<Label>())
            if (label.IsActiveAndEnabled && label.ShownText.Trim().Length > 0 && Overlap(UiTools.ScreenRect(label.SceneObject), pill))
                faults.Add($"{screen}: the tip crosses \"{label.ShownText}\" of the home screen");
        if (DungeonCheck.FloorOf(BuildingUnitID.DungeonHeard) is not { } room
            || Game.Flow.MainGameModel.GetCurrentMapModel()?.dungeonHeard is not { } throne || Engine.Rendering.Camera.Main is not { } camera)
            throw new JourneyFailedException("No throne room shows at home");
        // The throne stands at the back of its room, a cell in from the middle; its back rises about two cells.
        var seat = throne.Transform.TransformPoint(new Vector3(0, 0.5f, 1));
        var back = throne.Transform.TransformPoint(new Vector3(0, 2, 1.2f));
        foreach (var (point, what) in new[] { (room.Center, "the middle of the throne room's floor"), (Flat(camera.WorldToScreenPoint(seat)), "the throne's seat"), (Flat(camera.WorldToScreenPoint(back)), "the top of the throne's back") })
            if (pill.Contains(point)) faults.Add($"{screen}: the tip at {pill} hides {what} at {point}");
    }

    static Vector2 Flat(Vector3 point) => new(point.X, point.Y);

    /// <summary>
    /// A room's work bubble names the room without standing over its middle, its pill no wider than its icon and words
    /// ask, and no tip on show lies over it.
    /// </summary>
    static void WorkBubblesClear(List<Game.UI.Tips.NormalMessageTipController> tips, string screen, List<string> faults)
    {
        foreach (var bubble in SceneObject.FindObjectsOfType<Game.UI.Overhead.FunBubbleView>().Where(b => b.SceneObject.ActiveInHierarchy))
        {
            if (bubble.pill is not { } pill || bubble.labelText is not { } words || Engine.Rendering.Camera.Main is not { } camera) continue;
            var shown = UiTools.ScreenRect(pill.SceneObject);
            var room = camera.WorldToScreenPoint(bubble.Transform.Position);
            if (shown.Contains(new Vector2(room.X, room.Y))) faults.Add($"{screen}: the work bubble \"{words.Text}\" at {shown} stands over the middle of its room");
            if (pill.Width > words.PrintedSize.X + Game.UI.Overhead.FunBubbleView.IconSize + 6 * Spacing.Unit)
                faults.Add($"{screen}: the work bubble \"{words.Text}\" is {pill.Width} wide for words {words.PrintedSize.X} wide");
            foreach (var tip in tips)
                if (Overlap(Pill(tip), shown)) faults.Add($"{screen}: the tip at {Pill(tip)} lies over the work bubble \"{words.Text}\" at {shown}");
        }
    }

    static Rect Pill(Game.UI.Tips.NormalMessageTipController tip) => UiTools.ScreenRect(tip.Transform.Find("Body")!.SceneObject);

    static bool Overlap(Rect a, Rect b) => MathF.Min(a.XMax, b.XMax) - MathF.Max(a.X, b.X) > 2 && MathF.Min(a.YMax, b.YMax) - MathF.Max(a.Y, b.Y) > 2;

    /// <summary>Whether every tip on show has punched in and stands at its full size, not yet fading.</summary>
    public static bool TipsAtFullSize() => Tips().All(t => t.Transform.Find(Content.UI.Shared.TipBand.BodyName) is { } body
        && MathF.Abs(body.LocalScale.X - 1) < 1e-3f && body.LocalPosition == Vector3.Zero && body.SceneObject.GetComponent<Widget>() is { Alpha: > 0.999f });

    /// <summary>Fails the journey unless exactly these tips are on show.</summary>
    public static void AssertTipsShown(string screen, params string[] texts)
    {
        var shown = Tips().Select(t => t.shownText).Order(StringComparer.Ordinal).ToList();
        if (!shown.SequenceEqual(texts.Order(StringComparer.Ordinal)))
            throw new JourneyFailedException($"{screen}: the tips on show are \"{string.Join("\", \"", shown)}\", not \"{string.Join("\", \"", texts)}\"");
    }

    /// <summary>Whether any tip is on show.</summary>
    public static bool AnyTipShown() => Tips().Any();

    /// <summary>How many tips of these words are on show.</summary>
    public static int TipsShown(string text) => Tips().Count(t => t.shownText == text);

    /// <summary>
    /// Keeps the tips of these words on show as they stand until disposed, for a look at them beside a tip that only
    /// comes after a server's answer, however slow a busy machine is to give it; they then play on where they were.
    /// </summary>
    public static IDisposable HoldTips(string text)
    {
        var held = Tips().Where(t => t.shownText == text && t.view?.animator is not null).Select(t => t.SceneObject.AddComponent<TipHold>()).ToList();
        Assert.NotEmpty(held);
        foreach (var hold in held) hold.Freeze();
        return new Release(held);
    }

    sealed class Release(List<TipHold> held) : IDisposable
    {
        public void Dispose()
        {
            foreach (var hold in held) hold.Let();
        }
    }

    /// <summary>Holds a tip's animation still, also when the band's layout wraps its words anew and so sets its speed again.</summary>
    sealed class TipHold : Component
    {
        float speed = 1;

        Engine.Animation.Animator? Animator => SceneObject.GetComponent<Game.UI.Tips.NormalMessageTipController>()?.view?.animator;

        public void Freeze()
        {
            if (Animator is not { } animator) return;
            if (animator.Speed != 0) speed = animator.Speed;
            animator.Speed = 0;
        }

        public void Let()
        {
            if (IsDestroyed) return;
            if (Animator is { } animator) animator.Speed = speed;
            SceneObject.Destroy(this);
        }

        protected override void OnUpdate() => Freeze();

        protected override void OnLateUpdate() => Freeze();
    }

    static IEnumerable<Game.UI.Tips.NormalMessageTipController> Tips() =>
        SceneObject.FindObjectsOfType<Game.UI.Tips.NormalMessageTipController>().Where(t => t.SceneObject.ActiveInHierarchy);
}
