using Umbervault.Engine.Physics;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.Editing;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Hud;
using Umbervault.Game.Startup.Login;
using Umbervault.Game.UI.Overhead;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Journeys.Dungeon;

/// <summary>A mine dug out of the rock, unlocked and emptied into the player's stores.</summary>
public sealed class HomeMineJourneys
{
    // The stone mine west of the hall: three rows high from row 18, its east side at column 4; the hall opens at column 10.
    const int MineRow = 18, MineCol = 2, TunnelRow = 19;

    static MapModel Map => MainGameModel.GetCurrentMapModel()!;

    static ResourceController Mine() => (ResourceController)Map.GetBuildingController(MineRow, MineCol)!;

    static bool Rock(int row, int col) => Map.GetBuildingController(row, col) is WallController;

    /// <summary>The middle of a rock cell's top, the part the player sees of it.</summary>
    static Vector2 TopOf(BuildingController rock) =>
        Journey.ScreenOf(rock.Transform.Position with { Y = rock.GetComponent<BoxCollider>()!.Bounds.Max.Y - 0.05f });

    static ResBubbleView? Bubble() => Mine().GetResBubbleView() is { } bubble && bubble.SceneObject.ActiveInHierarchy ? bubble : null;

    static IResourcesValueWithMaxValue<int> Stone => UserData.instance.userOwnedResources!.stones!;

    [Fact]
    public void A_locked_mine_dug_out_of_the_rock_is_unlocked_fills_its_bubble_and_a_tap_empties_it_into_the_stores() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        game.CenterOn(TunnelRow, 7);
        var hud = MainGameView.instance!.editorView!;

        // A new player digs from the start; the wall switch turns editing off and on again, and says so each time.
        Assert.True(MainGameModel.instance!.editWall);
        game.Tap(game.HomeButton("Walls")).Frames(10);
        Assert.False(MainGameModel.instance.editWall);
        Assert.True(Journey.Displays(Game.Data.Localization.Get(Game.Text.WallEditingOff)), "the tip that wall editing is off");
        game.Frames(90).Tap(game.HomeButton("Walls")).Frames(10);
        Assert.True(MainGameModel.instance.editWall, $"editing stays off: state {Journey.FlowState}, toggle {hud.wallToggle!.Value}");
        Assert.True(Journey.Displays(Game.Data.Localization.Get(Game.Text.WallEditingOn)), "the tip that wall editing is on");

        // A locked mine deep in the rock cannot be unlocked.
        game.Select(Mine());
        game.Tap(Journey.BarButton(ButtonType.Button_Unlock)).Frames(10);
        Assert.Equal(BuildingStatus.Disable, Mine().GetBuildingStatus());
        Assert.True(Journey.Displays(Game.Data.Localization.Get(EditoringSelectBuildState.MineUnreachableText)), "the tip that the mine is out of reach");
        game.Deselect();

        // A tunnel from the hall to the mine, a rock at a time.
        for (int col = 9; col > MineCol + 2; col--)
        {
            int c = col;
            game.TapAt(TopOf(Map.GetBuildingController(TunnelRow, c)!)).Until(() => !Rock(TunnelRow, c), $"the rock at {TunnelRow},{c} to go");
        }
        game.Frames(20).Snap("tunnel");
        int gold = UserData.instance.userOwnedResources!.gold!.value;
        int price = Mine().buildModel.GetUnlockResourceCount();
        game.Select(Mine());
        game.Tap(Journey.BarButton(ButtonType.Button_Unlock)).Until(() => Mine().GetBuildingStatus() == BuildingStatus.Default && !Mine().isSend, "the unlocked mine");
        Assert.Equal(gold - price, UserData.instance.userOwnedResources.gold.value);
        game.Deselect().Frames(20).Snap("unlocked");

        // The mine works while the player is away; its bubble shows, and a tap on it raises the stone bar.
        game.Skip(TimeSpan.FromMinutes(5)).Until(() => Bubble() is not null, "the mine's bubble").Frames(20).Snap("bubble");
        int stone = Stone.value;
        game.Tap(Bubble()!.button!.SceneObject).Until(() => Stone.value > stone && !Mine().isSend, "the stone to come in");
        var bar = hud.userInfoView!.stoneView!.tweemValue!;
        game.Until(() => bar.value == Stone.value, "the stone bar to count up to the stores").Snap("collected");

        // With the stores full the bubble's tap only says so.
        var user = AccountService.GetSavedUserID();
        game.Operator.GrantAsync(user, Resource.ResourceType.Stone, Stone.maxValue).GetAwaiter().GetResult();
        game.Relaunch().UntilHomeUncovered().UntilHomeReady().CenterOn(TunnelRow, 7);
        Assert.Equal(Stone.maxValue, Stone.value);
        game.Skip(TimeSpan.FromMinutes(5)).Until(() => Bubble() is not null, "the mine's bubble");
        game.Tap(Bubble()!.button!.SceneObject).Frames(5).Snap("storage-full");
        Assert.True(Journey.Displays(Game.Data.Localization.Get(ResourceController.StorageFullText)), "the tip that the stores are full");
        Assert.Equal(Stone.maxValue, Stone.value);
    });
}
