/*
 * Resets the tutorial's running counters and the player's visible amounts to the same starting
 * values, then refreshes the display. Later resource steps count on from these counters, so this
 * step has to run before them.
 */
using Umbervault.Game.Data.Player;
using Umbervault.Game.Flow;

namespace Umbervault.Game.Tutorial.Steps;

/// <summary>Sets the tutorial's resources for a chapter: the counters and the amounts the player sees.</summary>
public class TeachInitStep : TeachData
{
    /// <summary>The villain's name while the tutorial lends him a dungeon.</summary>
    public const string TeachPlayerName = "Hollowcrest";

    public const int TeachWorkers = 2;

    public TeachInitStep(int gold, int stone, int soul, int jewel, int dungeinLevel)
    {
        teachType = TeachType.OtherView;
        overCommand = OverType.None;
        // The work waits for the callback, so constructing the step changes no player data.
        initCallBack = (_, _) => SetUp(gold, stone, soul, jewel, dungeinLevel);
    }

    static void SetUp(int gold, int stone, int soul, int jewel, int dungeinLevel)
    {
        TeachResourceChangeModel.Instance.InitTeachResource(gold, stone, soul, jewel);
        var player = UserData.instance;
        var owned = player.userOwnedResources ??= new UserOwnedResourcesData();
        int maximum = ResourceMaximum(dungeinLevel), soulMaximum = SoulMaximum(dungeinLevel);
        // Put changes an existing counter in place, keeping its listeners, and creates one only
        // when it is null.
        owned.gold = TeachChangeResourcesStep.Put(owned.gold, gold, maximum);
        owned.stones = TeachChangeResourcesStep.Put(owned.stones, stone, maximum);
        owned.souls = TeachChangeResourcesStep.Put(owned.souls, soul, soulMaximum);
        owned.jewels = TeachChangeResourcesStep.Put(owned.jewels, jewel);
        // Workers ignore the arguments and read 2 of 2.
        owned.slaves = TeachChangeResourcesStep.Put(owned.slaves, TeachWorkers, TeachWorkers);

        // In these two battle states the attacker's display is updated and the player's name
        // stays; otherwise the name is overwritten.
        if (MainGameModel.GlobalGameState is GameState.TeachBattleAtkShow or GameState.TeachBraveInvasion)
            Engine.Scene.SceneObject.FindObjectOfType<Hud.Battle.BattleUIView>()?.attackerResourceInfoView?.UpdateView(gold, maximum, stone, maximum, soul, soulMaximum, 0);
        else
            player.userName = TeachPlayerName;
        Flow.MainGameModel.instance?.SetUserInfomation();
    }
}
