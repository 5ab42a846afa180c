/*
 * Signs in a showcase player, puts the guild in its battle phase, then builds the UI roots and
 * hands Show to a GuildWarStand as its callback. Show takes the window's controller, has Side
 * build both guilds' battle data, adds the defence results and pushes it all into the main UI
 * view. The player and guild data are set up first because Show reads them back from UserData.
 */
using Umbervault.Content.DevTools;
using Umbervault.Content.Scenes;
using Umbervault.Content.Shop;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data.Player;
using Umbervault.Game.GuildWar.Data;
using Umbervault.Game.GuildWar.Window;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Protocol.Messages.GuildWar;

namespace Umbervault.Content.GuildWar.Map;

/// <summary>"guildwar-map": the war map of the battle phase with made-up squads, a few defenders beaten and one under attack.</summary>
public static class MapScenes
{
    [SceneBuilder("guildwar-map", Development = true)]
    static void WarMap()
    {
        if (!DevelopmentAssets.Load()) return;
        ShowcasePlayer.SignIn();
        WarShowcase.JoinGuild();
        WarShowcase.Phase(GuildBattleStatus.BattleStarting, 1_100);
        ShopScenes.Backdrop();
        var ui = UiRoot.Create(UIMgr.UIRootName, 10);
        UiRoot.Create(UIMgr.ShareUIRootName, 20);
        UiTools.AddChild(ui.SceneObject, UI.Kit.Ui.Tooltip());
        new Engine.Scene.SceneObject("Guild War Stand").AddComponent<GuildWarStand>().Begin(ui.Transform, Show);
    }

    static void Show(GuildWarController window)
    {
        if (window.view?.guildWarMainUIView is not { } map) return;
        var members = UserData.instance.GetGuildMembers() ?? [];
        var our = Side(UserData.instance.GetGuildData()?.guildInfo?.guildName ?? "", 1, members.Take(10).ToList());
        // Ids run foe1 to foe10 and the modulo wraps the last name, so foe6 is "The Tallow Man"
        // and foe10 is "Gnasher".
        var enemy = Side("The Gnawing Dark", 3, [.. Enumerable.Range(1, 10).Select(i => new GuildMember { userId = "foe" + i, userName = Foes[i % Foes.Length] })]);
        our.attackTimes = 3;
        our.score = 40;
        enemy.attackTimes = 2;
        enemy.score = 15;
        our.defenderSituations!.Add(new GuildBattleDefendSituation { defenderId = our.GetDefenders()[0].userId, damageStar = 1, damageRate = 55 });
        // The ids must belong to defenders: Side makes foe1 to foe5 attackers, which leaves foe6
        // to foe10 to defend.
        enemy.defenderSituations!.Add(new GuildBattleDefendSituation { defenderId = "foe6", damageStar = 3, damageRate = 100 });
        enemy.defenderSituations.Add(new GuildBattleDefendSituation { defenderId = "foe7", damageStar = 2, damageRate = 80 });
        window.view.warMainView?.Show(false);
        map.Show(true);
        if (UserData.instance.GetGuildBattleStatusInfo() is { } status) map.SetGuildWarStatus(status);
        map.UpdateGuildWarCountTime("18:20");
        map.SetGuild(our, enemy);
        // Index 2 needs a third defender, so the player's guild must have at least eight members.
        map.SetOurDefenderOnAttack(our.GetDefenders()[2].userId);
        map.SetChatMessage("Grimsby the Vile: Their keep in the back row is soft. Go.");
    }

    static readonly string[] Foes = ["Gnasher", "Mawkin", "Old Rot", "Sister Bile", "Crumb", "Yarrow", "The Tallow Man", "Blight", "Pockface", "Moss"];

    static GuildWarBattleData Side(string name, int flag, List<GuildMember> members)
    {
        var data = new GuildWarBattleData { guildName = name, flagID = flag, guildWarFormationData = new GuildWarFormationData(1) };
        data.attackers.AddRange(members.Take(5));
        for (int section = 1; section <= 3; section++)
        {
            var filed = new BattleSection { sectionId = section };
            // Deals the members after the first five round the three sections in turn: with ten,
            // section 1 gets foe6 and foe9, section 2 foe7 and foe10, section 3 only foe8.
            filed.defenderList.AddRange(members.Skip(5).Where((_, i) => i % 3 == section - 1));
            data.defendSections.Add(filed);
        }
        return data;
    }
}
