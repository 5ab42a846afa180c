using Umbervault.Game.Data;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Hud;
using Umbervault.Game.Startup.Login;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Journeys.Home;

/// <summary>The home screen's bars and panels about the selected building, and its guild-war button without a guild.</summary>
public sealed class HomeHudJourneys
{
    static EditorUIView Hud => MainGameView.instance!.editorView!;

    static BuildingInfoUIView Bar => Hud.buidingInfoUIView!;

    static LevelUpUIView Panel => Hud.levelUpUIView!;

    /// <summary>The bar's buttons on show, by the kind each is named after.</summary>
    static ButtonType[] Shown() =>
        [.. Enum.GetValues<ButtonType>().Where(type => Bar.GetButton(type) is { } button && button.SceneObject.ActiveInHierarchy)];

    [Fact]
    public void A_selected_building_shows_its_name_level_and_only_its_buttons_and_its_panels_show_what_it_is_and_will_be() => Journey.Run(() =>
    {
        // A player who has spent nearly all the gold: the throne's next level costs more than is left.
        using var game = Journey.AtHome();
        game.Operator.GrantAsync(AccountService.GetSavedUserID(), Resource.ResourceType.Gold, -19000).GetAwaiter().GetResult();
        game.Relaunch().UntilHomeUncovered().UntilHomeReady();
        var throne = Journey.Buildings(BuildingUnitID.DungeonHeard).Single();
        var barracks = Journey.Buildings(BuildingUnitID.BarrackRoom).Single();

        game.Select(throne).Frames(20).Snap("throne");
        Assert.Equal(Localization.Get(Game.Text.BuildingThroneName), Bar.labelBuildingName!.Text);
        Assert.Equal("1", Bar.labelBuildingLv!.Text);
        Assert.Contains(ButtonType.Button_Upgrade, Shown());
        Assert.Contains(ButtonType.Button_Information, Shown());
        Assert.DoesNotContain(ButtonType.Button_Unlock, Shown());
        Assert.DoesNotContain(ButtonType.Button_Instant, Shown());
        Assert.DoesNotContain(ButtonType.Button_Rotation, Shown());
        // The price the player cannot pay stands in red, and only there.
        Assert.True(Bar.redUpgradeRes!.IsActiveAndEnabled && !Bar.labelUpgradeRes!.IsActiveAndEnabled, "the price shows in red alone");
        Assert.Equal(Game.UI.Widgets.Amounts.Of(throne.buildModel.buildingData!.GetUpLevelRes()), Bar.redUpgradeRes.Text);

        // The upgrade panel: the next level, its price in red and its time.
        game.Tap(Journey.BarButton(ButtonType.Button_Upgrade)).UntilState(StateID.EditoringUpgradeState, "the upgrade panel").Frames(30).Snap("upgrade");
        Assert.Equal("2", Panel.labelNextLevel!.Text);
        Assert.True(Panel.redResLabel!.SceneObject.ActiveInHierarchy, "the price in red");
        Assert.True(Panel.gbTime!.ActiveInHierarchy, "the time the upgrade takes");
        Assert.NotNull(Panel.tempBuilding);
        game.Tap(Panel.buttonClose!.SceneObject).Until(() => Journey.FlowState != (int)StateID.EditoringUpgradeState, "the panel to close").Snap("upgrade-out");
        // It eases out with its model still in it, then goes with the model.
        game.Until(() => !Panel.SceneObject.ActiveSelf, "the panel to ease out");
        Assert.Null(Panel.tempBuilding);

        // Another building: its own name, level and buttons, with a price the stores can pay.
        game.Deselect().Select(barracks).Frames(20).Snap("barracks");
        Assert.Equal(barracks.buildModel.GetName(), Bar.labelBuildingName.Text);
        Assert.Contains(ButtonType.Button_Bu008, Shown());
        Assert.DoesNotContain(ButtonType.Button_Bu001, Shown());
        Assert.True(Bar.labelUpgradeRes.IsActiveAndEnabled && !Bar.redUpgradeRes.IsActiveAndEnabled, "the price shows plain");

        // Its information: the model, the figure rows and the description; the back key closes it.
        game.Tap(Journey.BarButton(ButtonType.Button_Information)).UntilState(StateID.EditoringInfoState, "the information panel").Frames(30).Snap("information");
        Assert.NotNull(Panel.tempBuilding);
        Assert.True(Panel.listLevel is { Count: > 0 }, "the figure rows");
        Assert.False(string.IsNullOrWhiteSpace(Panel.labelTextContent!.Text), "the description");
        game.Back().Until(() => Journey.FlowState != (int)StateID.EditoringInfoState, "the panel to close").Frames(20);
        Assert.False(Panel.SceneObject.ActiveInHierarchy && Panel.tempBuilding is not null, "the panel stays open");
    });

    [Fact]
    public void Without_a_guild_the_guild_war_button_is_grey_and_a_tap_says_why() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        Assert.False(UserData.instance.HasGuild());
        Assert.NotEmpty(Hud.listGuildGray);
        Assert.All(Hud.listGuildGray, gray => Assert.True(gray.sprite?.Grey, "the guild-war button looks grey"));

        game.Tap(game.HomeButton("Guild War")).Frames(5).Snap("no-guild");
        // The tip says why and shows the way: here, the throne level that opens the Guild Hall.
        Assert.True(Journey.Displays(Localization.Get(Game.Text.FlowNoGuild) + "\n" + FlowFSMState.WayToAGuild()), "the tip that a guild is needed");
        Assert.Contains("3", FlowFSMState.WayToAGuild(), StringComparison.Ordinal);
        Assert.Equal((int)StateID.EditoringState, Journey.FlowState);
        Assert.True(game.HomeReady);
    });
}
