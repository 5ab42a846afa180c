using Umbervault.Engine.Maths;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Shop;
using Umbervault.Journeys.Looks;

namespace Umbervault.Journeys.Shop;

/// <summary>The shopkeeper's bubble at 4:3, 16:9 and 21:9: on every page its whole line shows inside the bubble and the screen.</summary>
public sealed class ShopLayoutJourneys
{
    public static TheoryData<int, int> Shapes => new() { { 1024, 768 }, { 1280, 720 }, { 2520, 1080 } };

    static StoreUIView Shop => StoreMainController.instance!.storeUI!;

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_shopkeeper_s_line_shows_whole_inside_its_bubble_on_every_page(int width, int height) => Journey.Run(() =>
    {
        using var game = Journey.AtHome(width: width, height: height, name: "ShopSpeaker");
        game.Tap(game.HomeButton("Build")).Until(() => StoreMainController.instance?.storeUI?.MainView is { IsActiveAndEnabled: true }, "the shop");
        var faults = new List<string>();
        Check(game, "categories", faults);
        var main = Shop.MainView!;
        var names = new List<(string Page, Label Name)>();
        foreach (var (page, button) in new[] { ("buildings", main.buttonBasicBuild), ("defences", main.buttonDefBuild), ("resources", main.buttonResources), ("decorations", main.buttonDeco), ("shields", main.buttonShield), ("items", main.buttonItem) })
        {
            game.Tap(button!.SceneObject).Until(() => Shop.BuildingView is { IsActiveAndEnabled: true }, page);
            Check(game, page, faults);
            // The three shields, fewer than a row holds, stand in the middle of the page.
            if (page == "shields") faults.AddRange(CardsOffCentre(page));
            names.AddRange(CardNames().Select(n => (page, n)));
            game.Back().Until(() => Shop.MainView is { IsActiveAndEnabled: true }, "the categories");
        }
        // A product's name is its card's heading: one weight on every buying page. Its size is each row's own, the
        // size its longest name fits at (held by the shop's journeys), so rows of short names print larger.
        var styles = names.GroupBy(n => n.Name.Bold).ToList();
        if (styles.Count > 1)
            faults.Add("the cards' names are printed in more than one weight: " + string.Join("; ", styles.Select(s =>
                $"{(s.Key ? "bold" : "plain")} on {string.Join(", ", s.Select(n => n.Page).Distinct())}")));
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }, width, height);

    /// <summary>The worker page's one card stands in the middle of the page, as the shields do.</summary>
    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_worker_s_card_stands_in_the_middle_of_its_page(int width, int height) => Journey.Run(() =>
    {
        using var game = Journey.InScene("shop-workers", width, height);
        game.Until(() => StoreMainController.instance?.storeUI?.BuildingView?.grid is { ChildCount: > 0 } grid && grid.GetChild(0).SceneObject.ActiveInHierarchy, "the worker's card")
            .Frames(30).Snap("workers");
        Assert.Empty(CardsOffCentre("workers"));
    }, width, height);

    /// <summary>The name on the front of each card shown on the page.</summary>
    static IEnumerable<Label> CardNames() => Shop.BuildingView!.grid!.Children
        .Where(card => card.SceneObject.ActiveSelf)
        .SelectMany(card => card.SceneObject.GetComponentsInChildren<Label>())
        .Where(label => label.IsActiveAndEnabled && label.SceneObject.Name == "Name");

    static IEnumerable<string> CardsOffCentre(string page)
    {
        var grid = Shop.BuildingView!.grid!;
        // The cards' well: the list around the scrolled view that holds them.
        return ScreenCheck.OffCentre(grid.SceneObject, grid.Parent!.Parent!.SceneObject, page);
    }

    /// <summary>Lets the line type itself out, keeps a picture and notes where the bubble or its line falls short.</summary>
    static void Check(Journey game, string page, List<string> faults)
    {
        var speaker = Shop.speakUI!;
        game.Until(() => speaker.typeEffect is { IsActive: false }, $"the line on {page}").Frames(10).Snap(page);
        var label = speaker.labelSpeak!;
        var screen = Rect.MinMax(0, 0, Engine.Rendering.Screen.Width, Engine.Rendering.Screen.Height);
        var bubble = UiTools.ScreenRect(speaker.SceneObject.Transform.Find("Bubble")!.SceneObject);
        var line = UiTools.ScreenRect(label.SceneObject);
        if (!Inside(screen, bubble)) faults.Add($"{page}: the bubble {bubble} reaches off the screen");
        if (!Inside(bubble, line)) faults.Add($"{page}: the line {line} spills out of the bubble {bubble}");
        // A line broken at a space drops that space, so only the printed letters are counted.
        if (Letters(string.Concat(label.Block.Lines.Select(l => l.Text))) < Letters(label.ShownText)) faults.Add($"{page}: \"{label.ShownText}\" is cut short");
        if (label.ShownText.Trim().Length == 0) faults.Add($"{page}: the shopkeeper says nothing");
    }

    static int Letters(string text) => text.Count(c => !char.IsWhiteSpace(c));

    static bool Inside(Rect outer, Rect r) => r.X >= outer.X - 1 && r.Y >= outer.Y - 1 && r.XMax <= outer.XMax + 1 && r.YMax <= outer.YMax + 1;
}
