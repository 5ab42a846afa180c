using Umbervault.Game;
using Umbervault.Game.Army.Hatchery;
using Umbervault.Game.Dungeon;
using Umbervault.Journeys.Army;

namespace Umbervault.Journeys.Looks;

/// <summary>
/// The hatchery (idle, asking a summon's price and hatching), quests, leagues, settings and backpack at 4:3 and 21:9
/// in both languages: words whole, readable and inside the window.
/// </summary>
public sealed class LooksWindowsJourneys
{
    const long Vesper = 120003, Grimmaw = 120001;

    [Theory]
    [MemberData(nameof(LookSteps.Shapes), MemberType = typeof(LookSteps))]
    public void The_hatchery_quests_leagues_and_settings_read_whole(int width, int height, string language) => Journey.Run(() =>
    {
        using var game = Journey.AtHome(name: $"Looks-windows-{language}-{width}x{height}");
        string me = UserData.instance.userAccountInfo!.userID;
        Assert.True(game.Operator.GiveBuildingAsync(me, BuildingUnitID.Hatchery, 3).GetAwaiter().GetResult());
        Assert.True(game.Operator.GiveDevilAsync(me, Vesper).GetAwaiter().GetResult());
        var faults = new List<string>();
        LookSteps.InLanguage(game, language).Resize(width, height).Frames(30, drawn: false);
        LookSteps.LookAtWindows(game, faults, (Text.HudMissions, "quests"), (Text.HudRanking, "leagues"), (Text.HudSettings, "settings"), (Text.HudBackpack, "backpack"));
        DemonUpgradeJourneys.OpenHatchery(game);
        // The hatchery's keeper types out why nothing hatches; the picture waits for the last word.
        game.Frames(120, drawn: false);
        LookSteps.Look(game, "hatchery", faults);
        // A demon summoned: its price asked, then the egg's timer beside the two ways to hurry it.
        var grimmaw = SceneObject.FindObjectsOfType<DevilPanelController>().First(p => p.GetSetting?.id == Grimmaw);
        game.Tap(grimmaw.devilPanelView!.soulCostButton!.SceneObject)
            .Until(() => HatcheryController.instance!.upgradeUIView is { IsActiveAndEnabled: true }, "the summon view").Frames(30, drawn: false);
        LookSteps.Look(game, "summon-view", faults);
        game.Tap(HatcheryController.instance!.upgradeUIView!.costButton!.SceneObject)
            .Until(() => HatcheryController.instance!.settingDevil is not null && HatcheryController.instance.upgradeUIView is not { IsActiveAndEnabled: true }, "the summon")
            // The notice that the egg is warming fades first.
            .Frames(150, drawn: false);
        LookSteps.Look(game, "summoning", faults);
        DemonUpgradeJourneys.CloseHatchery(game);
        ScreenCheck.AssertNone(faults);
    }, width, height, language);
}
