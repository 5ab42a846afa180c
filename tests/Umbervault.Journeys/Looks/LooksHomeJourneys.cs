using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Shop;

namespace Umbervault.Journeys.Looks;

/// <summary>
/// The home screen, its wall-editing tip and the shop, barracks and mail at 4:3 and 21:9 in both languages: words
/// whole, readable and inside the window, the tip clear of the home screen, and the shop's building cards level
/// across each row.
/// </summary>
public sealed class LooksHomeJourneys
{
    [Theory]
    [MemberData(nameof(LookSteps.Shapes), MemberType = typeof(LookSteps))]
    public void The_home_screen_its_wall_tip_and_the_shop_barracks_and_mail_read_whole(int width, int height, string language) => Journey.Run(() =>
    {
        using var game = Journey.AtHome(name: $"Looks-home-{language}-{width}x{height}");
        var faults = new List<string>();
        LookSteps.InLanguage(game, language).Resize(width, height).Frames(30, drawn: false);
        LookSteps.Look(game, "home", faults);
        LookSteps.WallTipKeepsClear(game, faults);
        LookSteps.LookAtWindows(game, faults, (Text.HudShop, "shop"), (Text.HudBarracks, "barracks"), (Text.HudMail, "mail"));
        BuildingCardsStandLevel(game, faults);
        ScreenCheck.AssertNone(faults);
    }, width, height, language);

    /// <summary>
    /// The buildings page, where cards that say why they cannot be built yet share rows with cards that can: in each
    /// row the models stand at one height and size and the names on one line.
    /// </summary>
    static void BuildingCardsStandLevel(Journey game, List<string> faults)
    {
        game.Tap(game.HomeButton(Text.HudShop)).Until(() => StoreMainController.instance?.storeUI?.MainView is { IsActiveAndEnabled: true }, "the shop").Frames(20, drawn: false);
        var shop = StoreMainController.instance!.storeUI!;
        game.Tap(shop.MainView!.buttonBasicBuild!.SceneObject).Until(() => shop.BuildingView is { IsActiveAndEnabled: true }, "the buildings page").Frames(60, drawn: false);
        LookSteps.Look(game, "shop-buildings", faults);
        var grid = shop.BuildingView!.grid!;
        var cards = Enumerable.Range(0, grid.ChildCount).Select(i => grid.GetChild(i).SceneObject.GetComponent<StoreBuildingView>())
            .Where(card => card is { IsActiveAndEnabled: true }).Select(card => card!).ToList();
        Assert.Contains(cards, card => card.unlockLabel!.IsActiveAndEnabled);
        foreach (var row in cards.GroupBy(card => MathF.Round(UiTools.ScreenRect(card.front!).YMax)))
        {
            var names = row.Select(card => UiTools.ScreenRect(card.labelName!.SceneObject).Y).ToList();
            var models = row.Select(card => UiTools.ScreenRect(card.spriteIcon!.SceneObject)).ToList();
            if (names.Max() - names.Min() > 1) faults.Add($"shop: the names of a row stand {names.Max() - names.Min():0} pixels apart");
            if (models.Max(m => m.Y) - models.Min(m => m.Y) > 1 || models.Max(m => m.Height) - models.Min(m => m.Height) > 1)
                faults.Add("shop: the models of a row stand at different heights");
        }
        for (int press = 0; press < 3 && Journey.Alive(StoreMainController.instance); press++) game.Back().Frames(20, drawn: false);
        game.Until(() => !Journey.Alive(StoreMainController.instance) && game.HomeReady, "the dungeon after the shop");
    }
}
