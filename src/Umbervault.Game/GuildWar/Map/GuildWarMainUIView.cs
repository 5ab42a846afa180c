/*
 * Fills the war screen from the two guilds' battle data and turns its clicks into notifications.
 * SetGuild builds each side through that side's map controller, subscribes the screen's handlers
 * to the new defender elements and fills the guild panel. Clicks on buttons, maps and defenders
 * then leave through Notify as GuildWarEventArgs, so the screen itself decides nothing about them.
 * SetGuildWarStatus chooses the phase panel, and the countdown text goes to whichever panel it
 * chose last.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Flow;
using Umbervault.Game.GuildWar.Data;
using Umbervault.Game.GuildWar.Window;
using Umbervault.Game.Ranking;
using Umbervault.Protocol.Messages.GuildWar;

namespace Umbervault.Game.GuildWar.Map;

/// <summary>
/// The war map screen: both guilds' maps side by side (the enemy's mirrored), their panels, the phase panel with its
/// countdown, the last chat line, and the chat, barracks, report and back buttons.
/// </summary>
public sealed partial class GuildWarMainUIView : WarPanel
{
    public const string MapsPath = "UI/GuildWar/Maps/";
    public const string LeftGround = "MapGround_L";
    public const string RightGround = "MapGround_R";

    public GuildWarStage[] guildStatus = [];
    public GuildWarGuildInfoView? ourGuildInfo;
    public GuildWarGuildInfoView? enemyGuildInfo;
    public Button? chatButton;
    public Button? barrackButton;
    public Button? backToMainButton;
    public Button? battleReportButton;
    public Label? chatLabel;
    public GuildWarMapController? ourGuildMapController;
    public GuildWarMapController? enemyGuildMapController;
    /// <summary>
    /// The phase panel now shown, or null when the phase has none; only SetGuildWarStatus sets it,
    /// and UpdateGuildWarCountTime writes to it.
    /// </summary>
    [NonSerialized] public GuildWarStage? currentGuildWarStage;

    protected override void Hook()
    {
        On(backToMainButton, BackToMain);
        On(chatButton, Chat);
        On(barrackButton, Barrack);
        On(battleReportButton, BattleReport);
    }

    /// <summary>
    /// Carries the clicked element after the action, so the receiver knows which defender was
    /// meant; the screen's buttons use the inherited form without an element.
    /// </summary>
    void Raise(GuildWarEventArgs.Action action, GuildWarMapElementView element) => Notify(GuildWarEventArgs.CreateInstance([action, element]));

    public void BackToMain() => Raise(GuildWarEventArgs.Action.ReturnClick);
    public void Chat() => Raise(GuildWarEventArgs.Action.ChatClick);
    public void Barrack() => Raise(GuildWarEventArgs.Action.BarrackClick);
    public void BattleReport() => Raise(GuildWarEventArgs.Action.BattleReportClick);
    public void ClickOurMap() => Notify(GuildWarEventArgs.CreateInstance([GuildWarEventArgs.Action.ClickOurMap]));
    public void ClickEnemyMap() => Notify(GuildWarEventArgs.CreateInstance([GuildWarEventArgs.Action.ClickEnemyMap]));
    public void SelectOurDefender(GuildWarMapElementView element) => Raise(GuildWarEventArgs.Action.SelectOurDefender, element);
    public void DetectOurDefender(GuildWarMapElementView element) => Raise(GuildWarEventArgs.Action.DetectOurDefender, element);
    public void SelectEnemyDefender(GuildWarMapElementView element) => Raise(GuildWarEventArgs.Action.SelectEnemyDefender, element);
    public void DetectEnemyDefender(GuildWarMapElementView element) => Raise(GuildWarEventArgs.Action.DetectEnemyDefender, element);
    public void AttackEnemyDefender(GuildWarMapElementView element) => Raise(GuildWarEventArgs.Action.AttackEnemyDefender, element);

    /// <summary>Builds both maps with their defenders' stars, and both guild panels.</summary>
    public void SetGuild(GuildWarBattleData our, GuildWarBattleData enemy)
    {
        // Our side passes null for the attack handler, so the attack event of our own defenders
        // gets no subscriber here.
        SetGuild(our, ourGuildMapController, ourGuildInfo, SelectOurDefender, DetectOurDefender, null, MapSide.Left, ClickOurMap);
        // The total is the attacks allowed per attacker times the number of attackers, so it grows
        // with the team and is 0 for an empty one.
        SetGuildWarSituationInfo(ourGuildInfo, our.attackTimes, GuildWarBattleReportData.AttacksPerAttacker * our.attackers.Count, our.score);
        SetGuild(enemy, enemyGuildMapController, enemyGuildInfo, SelectEnemyDefender, DetectEnemyDefender, AttackEnemyDefender, MapSide.Right, ClickEnemyMap);
        SetGuildWarSituationInfo(enemyGuildInfo, enemy.attackTimes, GuildWarBattleReportData.AttacksPerAttacker * enemy.attackers.Count, enemy.score);
    }

    /// <summary>
    /// Builds one side. The order matters: Init supplies the view that SetDefenders places elements
    /// in, and the elements must exist before handlers are subscribed and stars applied. A missing
    /// controller skips the map but still fills the panel, and the reverse holds too.
    /// </summary>
    void SetGuild(GuildWarBattleData data, GuildWarMapController? controller, GuildWarGuildInfoView? panel, Action<GuildWarMapElementView> select,
        Action<GuildWarMapElementView> detect, Action<GuildWarMapElementView>? attack, MapSide side, Action clickMap)
    {
        if (controller is not null)
        {
            var map = LoadMapView(data.guildWarFormationData?.GetMapFormationPrefabName() ?? "");
            controller.Init(side, map, LoadMapBackGround(side), clickMap);
            controller.SetDefenders(data, side);
            foreach (var element in controller.GetGuildWarMapElementViews())
            {
                element.onClick += select;
                element.onDetectClick += detect;
                if (attack is not null) element.onAttackClick += attack;
            }
            // Comes after SetDefenders, which gives each placed defender 0 stars; defenders
            // without a situation entry stay at 0.
            controller.SetGetStars(data.defenderSituations);
        }
        if (panel is not null) SetGuildInfo(panel, data.guildName, data.flagID);
    }

    public SceneObject? LoadMapView(string mapPrefabName) => ResourceService.CreateSceneObject(MapsPath + mapPrefabName, null, true);

    public SceneObject? LoadMapBackGround(MapSide side) => ResourceService.CreateSceneObject(MapsPath + (side == MapSide.Left ? LeftGround : RightGround), null, true);

    /// <summary>Shows the panel of the phase: preparation and ready, battle and ceasefire, or settling; none in the other phases.</summary>
    public void SetGuildWarStatus(GuildBattleStatusInfo status)
    {
        // Hides all the panels first, so a phase without a panel, or an index beyond the array,
        // leaves none visible.
        foreach (var stage in guildStatus) stage.Show(false);
        currentGuildWarStage = null;
        // The number is a position in guildStatus, so the order of that array matters: Ceasefire
        // gives 1 and shows the second panel, while an unlisted status gives -1 and shows none.
        int index = status.GuildBattleStatus switch
        {
            GuildBattleStatus.Preparing or GuildBattleStatus.Ready => 0,
            GuildBattleStatus.BattleStarting or GuildBattleStatus.Ceasefire => 1,
            GuildBattleStatus.Settling => 2,
            _ => -1,
        };
        // With only two panels assigned, Settling gives 2 and returns here; currentGuildWarStage
        // stays null and later countdown texts are dropped.
        if (index < 0 || index >= guildStatus.Length) return;
        currentGuildWarStage = guildStatus[index];
        currentGuildWarStage.Show(true);
    }

    public void UpdateGuildWarCountTime(string text) => currentGuildWarStage?.UpdateCountDownTime(text);

    public void SetChatMessage(string text)
    {
        if (chatLabel is not null) PlayerText.Show(chatLabel, text);
    }

    public void SetGuildInfo(GuildWarGuildInfoView panel, string guildName, int flagID)
    {
        // A flag ID without a table entry leaves the flag sprite as it was; the name is set either
        // way.
        if (StaticTableData.instance.GetGuildFlagSetting(flagID) is { } flag) panel.SetGuildFlag(flag.pictureName);
        panel.SetGuildName(guildName);
    }

    /// <summary>
    /// Shared by both sides and by the first fill as well as later updates. The score becomes text
    /// here because the panel takes a string.
    /// </summary>
    public void SetGuildWarSituationInfo(GuildWarGuildInfoView? panel, int attackTimes, int totalAttackTimes, int score)
    {
        if (panel is null) return;
        panel.SetAttackNumber(attackTimes, totalAttackTimes);
        panel.SetGuildScore(score.ToString());
    }
}
