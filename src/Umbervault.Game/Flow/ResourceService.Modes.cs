using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Core.UI;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Net;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Battle;
using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Protocol.Messages.GuildWar;
using Umbervault.Protocol.Messages.Replay;
using Umbervault.Protocol.Tables.Invasion;

namespace Umbervault.Game.Flow;

// The ways back to the home dungeon, and the mode entries that fetch or convert what the mode needs first.
public static partial class ResourceService
{
    /// <summary>Home again on the home map kept when it was left. Called with the screen covered.</summary>
    public static void ReturnToEdit()
    {
        if (MainGameController.instance is not { } controller) return;
        MainGameModel.SetUserMapModel(controller.KeptHome());
        if (MainGameModel.GetUserMapModel() is { } home) controller.ChangeToEdit(home);
        ReleaseUnusedAssets();
    }

    /// <summary>
    /// Closes the bundles the mode just left had open: what was made from them stays, and the home opens again
    /// only what it still asks for.
    /// </summary>
    static void ReleaseUnusedAssets() => Core.Assets.AssetBundleManager.Instance.UnloadNoUseDependencies();

    /// <summary>Home again, entering <paramref name="stateID"/> with the window <paramref name="otherPanel"/>.</summary>
    public static void changeState(StateID stateID, OtherPanel otherPanel)
    {
        if (MainGameController.instance is not { } controller) return;
        MainGameModel.SetUserMapModel(controller.KeptHome());
        if (MainGameModel.GetUserMapModel() is not { } home) return;
        controller.ChangeToState(home, GameState.Editoring, stateID, [otherPanel]);
        ReleaseUnusedAssets();
        // This way home skips the home's entry state, so it restores the home view itself.
        Dungeon.Camera.CameraManager.BackHome();
        MainGameView.instance?.UpdateEditWallButton(MainGameModel.GetEditWallSave());
    }

    /// <summary>Home, with the guild-war window open.</summary>
    public static void ReturnToEditGuildWar() => changeState(StateID.EditoringGuildFightState, OtherPanel.GuildWar);

    /// <summary>
    /// Home, with the challenger-invasion window open. The home entry state comes first, in the scene being left,
    /// so that the window's close returns there.
    /// </summary>
    public static void ChangeToBraveInvasionUI()
    {
        MainGameController.instance?.fsm?.PerformTransition((int)StateID.EditoringInitState, []);
        changeState(StateID.EditoringOtherPanelState, OtherPanel.ChallengerInvasion);
    }

    /// <summary>A revenge: the scouting answer in the form of an opponent search's.</summary>
    public static void ChangeToRevenge(RevengeDetectACK ack) =>
        MainGameController.instance?.ChangeToRevenge(new SearchBattleOpponentACK
        {
            battleOpponent = ack.defenderInfo,
            maxGaveOutGold = ack.maxGaveOutGold,
            maxGaveOutStones = ack.maxGaveOutStones,
            maxGaveOutSouls = ack.maxGaveOutSouls,
            mineGoldPlund = ack.mineGoldPlund,
            mineStonePlund = ack.mineStonePlund,
            mineSoulPlund = ack.mineSoulPlund,
            maxTrophies = ack.maxTrophies,
            DefenderWinMaxTrophies = ack.defenderWinMaxTrophies,
        });

    public static void ChangeToBraveInvasion(ChallengerInvasionLevelSetting value) => MainGameController.instance?.ChangeToBrave(value);

    public static void ChangeToGuildFight(DefenderInfo defenderInfo) => MainGameController.instance?.ChangeToGuildFight(defenderInfo);

    /// <summary>Scouts a guild-war defender: its dungeon is fetched behind the wait overlay.</summary>
    public static void ChangeToGuildDetect(string defender, List<GuildBattleDefendSituation> defenders, int attackTime, bool isTeam)
    {
        NetworkLoading.instance?.Show(true);
        NetworkManager.instance.SendRequest(CMD_ID.GetGuildBattleDungeon, new GetGuildBattleDungeonREQ { opponentUserId = defender }, cmd =>
        {
            NetworkLoading.instance?.Show(false);
            if (Serializer.Deserialize<GetGuildBattleDungeonACK>(cmd.Data ?? []).defenderInfo is { } info)
                MainGameController.instance?.ChangeToGuildDetect(info, defenders, attackTime, isTeam);
        });
    }

    public static void ChangeToOurGuildDetect(string defender, List<GuildBattleDefendSituation> defenders) =>
        ChangeToGuildDetect(defender, defenders, 0, true);

    public static void ChangeToEnemyGuildDetect(string defender, List<GuildBattleDefendSituation> defenders, int attackTime) =>
        ChangeToGuildDetect(defender, defenders, attackTime, false);

    /// <summary>Visits a player: the dungeon is fetched behind the wait overlay. The visit model decides whether traps show.</summary>
    public static void ChangeToVisit(string userId, bool showTrap)
    {
        NetworkLoading.instance?.Show(true);
        NetworkManager.instance.SendRequest(CMD_ID.Visit, new VisitREQ { userId = userId }, cmd =>
        {
            NetworkLoading.instance?.Show(false);
            ChangeToVisit(Serializer.Deserialize<VisitACK>(cmd.Data ?? []));
        });
    }

    public static void ChangeToVisit(VisitACK ack) => MainGameController.instance?.ChangeToVisit(ack);
}
