using Umbervault.Engine.Phone.Sheets;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Hud;
using Umbervault.Game.Shop;

namespace Umbervault.Journeys.Home;

/// <summary>
/// The home screen's windows that stand in the game today, each opened where the player taps and closed by its own
/// close button or by the back key, after which the dungeon takes touches again with the home screen back in place.
/// </summary>
public sealed class HomeWindowJourneys
{
    // The windows in front of the home screen: what the screen root and its panel show besides the home layer.
    internal static string[] Windows()
    {
        if (SceneObject.Find(UIMgr.UIRootName) is not { } root) return [];
        var shown = new List<string>();
        foreach (var layer in new[] { root.Transform, root.Transform.Find("Panel") })
            for (int i = 0; layer is not null && i < layer.ChildCount; i++)
                if (layer.GetChild(i).SceneObject is { ActiveSelf: true, Name: not ("Panel" or "Camera" or "EditorScenes_2") } window
                    // The one tooltip panel stays once an item icon has shown, empty until a press on an icon.
                    && !window.Name.StartsWith("Panel_ToolTip", StringComparison.Ordinal))
                    shown.Add(window.Name);
        return [.. shown];
    }

    static EditorUIView Hud => MainGameView.instance!.editorView!;

    /// <summary>What opens each window: a captioned home button, or a field of the home screen for the small "+" buttons.</summary>
    static SceneObject Opener(Journey game, string opener) => opener switch
    {
        "+shield" => Hud.buttonAddShield!.SceneObject,
        "+workers" => Hud.buttonAddWorker!.SceneObject,
        // The barracks in the dungeon wears the same word over it.
        "Barracks" => game.HomeButton(Game.Text.HudBarracks),
        _ => game.HomeButton(opener),
    };

    [Theory]
    [InlineData("Build", false)]
    [InlineData("Build", true)]
    [InlineData("+shield", true)]
    [InlineData("+workers", false)]
    [InlineData("News", false)]
    [InlineData("News", true)]
    [InlineData("Mail", true)]
    [InlineData("Quests", true)]
    [InlineData("Ranks", true)]
    [InlineData("Settings", true)]
    [InlineData("Bag", true)]
    [InlineData("Barracks", true)]
    [InlineData("Raid", true)]
    public void A_home_window_opens_from_its_button_and_its_close_button_or_the_back_key_returns_to_the_dungeon(string opener, bool backKey) => Journey.Run(() =>
    {
        using var game = Journey.AtHome(name: $"Window-{opener.TrimStart('+')}-{(backKey ? "back" : "close")}");
        var before = Windows();
        game.Tap(Opener(game, opener)).Until(() => Windows().Except(before).Any(), $"the window of {opener}")
            // The shopkeeper types his line out; the picture waits for the last word.
            .Frames(60).Snap("open");
        // The window, not the dungeon, takes a touch in the middle of the screen.
        var middle = new Vector2(Engine.Rendering.Screen.Width / 2f, Engine.Rendering.Screen.Height / 2f);
        Assert.True(PhoneSheets.IsShowing || UiInput.Raycast(middle) is { } hit && Windows().Except(before).Any(w => hit.Path.Contains(w, StringComparison.Ordinal)),
            $"the middle of the screen goes to {UiInput.Raycast(middle)?.Path ?? "the dungeon"}");

        if (backKey) game.Back();
        else Close(game);
        try { game.Until(() => game.HomeReady && !Windows().Except(before).Any() && !PhoneSheets.IsShowing, "the dungeon again", maxFrames: 600); }
        catch (JourneyFailedException e)
        {
            throw new JourneyFailedException($"{e.Message}: ready {game.HomeReady}, windows [{string.Join(", ", Windows().Except(before))}], state {Journey.FlowState}");
        }
        game.Frames(20).Snap("closed");
        Assert.True(Hud.SceneObject.ActiveInHierarchy);
        // The home screen is where it was: its build button takes the next tap.
        Assert.Equal(Hud.buttonBuilding!.SceneObject, ButtonUnder(game.Where(Hud.buttonBuilding.SceneObject)));
    }, opener, backKey);

    static void Close(Journey game)
    {
        if (PhoneSheets.IsShowing)
        {
            game.Choose("Close");
            return;
        }
        var close = StoreMainController.instance?.storeUI?.MainView is { IsActiveAndEnabled: true } main
            ? main.buttonCancel
            : SceneObject.FindObjectsOfType<StoreBuildingUIView>().FirstOrDefault(v => v.IsActiveAndEnabled)?.buttonClose;
        game.Tap((close ?? throw new JourneyFailedException("The window shows no close button")).SceneObject);
    }

    static SceneObject? ButtonUnder(Vector2 at) => UiInput.Raycast(at)?.GetComponentInParent<Button>()?.SceneObject;
}
