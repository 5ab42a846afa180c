using Umbervault.Game;
using Umbervault.Game.Dungeon;
using Umbervault.Journeys.Army;

namespace Umbervault.Journeys.Looks;

/// <summary>
/// The hatchery, quests, leagues, settings and backpack at 4:3 and 21:9 in both languages: words whole, readable
/// and inside the window.
/// </summary>
public sealed class LooksWindowsJourneys
{
    const long Vesper = 120003;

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
        DemonUpgradeJourneys.CloseHatchery(game);
        ScreenCheck.AssertNone(faults);
    }, width, height, language);
}
