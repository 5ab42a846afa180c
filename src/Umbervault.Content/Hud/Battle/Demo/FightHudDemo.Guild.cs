/*
 * Adds the guild war to the fight demo: GuildScout builds bm from two sample targets and shows the
 * scouting view, then GuildBattle starts the battle. Both work on the fields the raid uses, so
 * OnUpdate runs either clock alike.
 */
using Umbervault.Game.Battle;
using Umbervault.Game.Data.Player;
using Umbervault.Protocol.Messages.GuildWar;

namespace Umbervault.Content.Hud.Battle.Demo;

// The guild war's part: a target already a third destroyed by the guild, three attacks left.
public sealed partial class FightHudDemo
{
    public const int GuildAttacksLeft = 3;

    void GuildScout()
    {
        var defender = BattleDemoData.Defender();
        var targets = new List<GuildBattleDefendSituation>
        {
            new() { defenderId = "morwen", damageRate = 34, damageStar = 1 },
            new() { defenderId = "vex", damageRate = 0, damageStar = 0 },
        };
        bm = new BattleModel(new GuildFightData(defender, targets, GuildAttacksLeft, false));
        bm.SetAttackerData(UserData.instance);
        bm.SetGuildDefenderData(defender);
        // The 34 and 1 repeat the first target's damage above and have to change with it.
        hud!.UpdateGuildDetect(bm, GuildAttacksLeft, 34, 1, false);
    }

    void GuildBattle()
    {
        if (bm is null || fighting) return;
        fighting = true;
        warned = false;
        started = Engine.Runtime.Time.UnscaledSeconds;
        hud!.UpdateGuildFight();
    }
}
