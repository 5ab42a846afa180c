using Umbervault.Engine.Maths;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Data;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Quests;
using Umbervault.Journeys.GuildWar;

namespace Umbervault.Journeys.Home;

/// <summary>
/// The home screen at 4:3, 16:9 and 21:9, in English and in Chinese, with every side button on show (a guild with
/// requests for help brings the help button): no two of its groups stand over each other, and no word is cut off.
/// </summary>
public sealed class HomeHudLayoutJourneys
{
    public static TheoryData<int, int, string> Shapes => new()
    {
        { 1024, 768, "EN" }, { 1280, 720, "EN" }, { 2520, 1080, "EN" },
        { 1024, 768, "TC" }, { 1280, 720, "TC" }, { 2520, 1080, "TC" },
    };

    /// <summary>Each language by the name its row shows in the language window.</summary>
    static readonly Dictionary<string, string> Languages = new() { ["EN"] = "English", ["TC"] = "繁體中文" };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_home_screen_holds_its_groups_apart_and_shows_every_word_whole(int width, int height, string language) => Journey.Run(() =>
    {
        // The keeper sets up in a small window, which draws quickly, then pulls the window to the shape to check.
        using var game = Journey.AtHome(name: $"HomeLayout-{language}-{width}x{height}");
        // The player joins a computer guild whose members ask for help, and reads the game in the chosen language.
        game.JoinComputerGuild("The Damp Cellar");
        // Another language restarts the game in it; otherwise a new login brings the guild's news.
        if (language != Localization.language) Settings.SettingsJourneys.ChooseLanguage(Settings.SettingsJourneys.OpenSettings(game), Languages[language]);
        else game.Relaunch().UntilHomeUncovered().UntilHomeReady();
        game.Resize(width, height).Frames(30).Snap("home");
        Assert.Equal(language, Localization.language);
        var hud = MainGameView.instance!.editorView!;
        Assert.True(hud.guildSupportNotifyButton!.SceneObject.ActiveInHierarchy, "the help button shows");

        var parts = Parts(hud.SceneObject).ToList();
        if (QuestService.Instance.questHint is { } hint && hint.SceneObject.ActiveInHierarchy) parts.AddRange(Parts(hint.SceneObject));
        var screen = Rect.MinMax(0, 0, Engine.Rendering.Screen.Width, Engine.Rendering.Screen.Height);
        var faults = new List<string>();
        foreach (var (obj, rect) in parts)
        {
            if (!Inside(screen, rect)) faults.Add($"{obj.Path} reaches off the screen at {rect}");
            if (obj.GetComponent<Label>() is { } label && label.Block.CharacterCount < label.ShownText.Replace("\n", "").Length)
                faults.Add($"{obj.Path} cuts \"{label.ShownText}\" short");
        }
        for (int i = 0; i < parts.Count; i++)
            for (int j = i + 1; j < parts.Count; j++)
                if (!Related(parts[i].Obj, parts[j].Obj) && Overlap(parts[i].Rect, parts[j].Rect))
                    faults.Add($"{parts[i].Obj.Path} stands over {parts[j].Obj.Path}");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }, width, height, language);

    /// <summary>The screen's words and buttons on show, with where each is drawn.</summary>
    static IEnumerable<(SceneObject Obj, Rect Rect)> Parts(SceneObject root)
    {
        foreach (var label in root.GetComponentsInChildren<Label>())
            if (label.IsActiveAndEnabled && label.ShownText.Trim().Length > 0 && label.Alpha > 0.05f)
                yield return (label.SceneObject, UiTools.ScreenRect(label.SceneObject));
        foreach (var button in root.GetComponentsInChildren<Button>())
            if (button.IsActiveAndEnabled && button.SceneObject.GetComponent<WidgetCollider>() is not null)
                yield return (button.SceneObject, UiTools.ScreenRect(button.SceneObject));
    }

    // One part of a group may lie on another (a badge on its button, a caption beside its icon); two groups may not.
    static bool Related(SceneObject a, SceneObject b) =>
        a.Transform.IsChildOf(b.Transform) || b.Transform.IsChildOf(a.Transform) || a.Transform.Parent == b.Transform.Parent;

    static bool Overlap(Rect a, Rect b) =>
        MathF.Min(a.XMax, b.XMax) - MathF.Max(a.X, b.X) > 2 && MathF.Min(a.YMax, b.YMax) - MathF.Max(a.Y, b.Y) > 2;

    static bool Inside(Rect screen, Rect r) => r.X >= screen.X - 1 && r.Y >= screen.Y - 1 && r.XMax <= screen.XMax + 1 && r.YMax <= screen.YMax + 1;
}
