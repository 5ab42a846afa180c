/*
 * Fills the tables, texts and global game state that battle HUD tests rely on, and builds the
 * opponents and battle models they display. The constructor runs before that of a derived class,
 * so models and screens can look up their units as soon as they are made. Attack supplies a model
 * with both sides set, and MakeFightHud puts the real fight screen under the UI root. BackStack
 * and BackKey work on the shared back-button manager.
 */
using Umbervault.Content.Core.Templates;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Input;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Flow;
using Umbervault.Game.Hud.Battle;
using Umbervault.Protocol.Messages.Battle;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.General;
using Umbervault.Protocol.Tables.Guild;
using Umbervault.Protocol.Tables.Units;

namespace Umbervault.Game.Tests.Hud.Battle;

/// <summary>
/// The battle screens on their real templates: two troop kinds and a demon in the tables, an army of both and the
/// demon, and an opponent with a guild. Back keys go through the real stack.
/// </summary>
public abstract class BattleHudTest : HudTest
{
    /// <summary>
    /// These ids join the tables below: the level rows repeat the unit ids, and the demon's level
    /// row points to Skill. An id changed in one table alone would leave a lookup without its row.
    /// </summary>
    protected const long Grunt = 130307, Archer = 130302, Summoned = 130402, Demon = 120001, Skill = 1200012;

    protected BattleHudTest()
    {
        var tables = StaticTableData.instance;
        // Grunt and Archer cost stone to upgrade, while Summoned has no upgrade resource.
        tables.SetHybridSettingList([
            new HybridSetting { id = Grunt, upgradeResourceType = Resource.ResourceType.Stone },
            new HybridSetting { id = Archer, upgradeResourceType = Resource.ResourceType.Stone },
            new HybridSetting { id = Summoned, upgradeResourceType = Resource.ResourceType.None }]);
        tables.SetHybridLevelSettingList([
            new HybridLevelSetting { id = Grunt, lv = 1, hp = 80, prefab = "Hy307_1", iconName = "Icon_Hy307" },
            new HybridLevelSetting { id = Archer, lv = 1, hp = 60, prefab = "Hy302_1", iconName = "Icon_Hy302" },
            new HybridLevelSetting { id = Summoned, lv = 1, hp = 40, prefab = "Hy402_1", iconName = "Icon_Hy402" }]);
        tables.SetDevilSettingList([new DevilSetting { id = Demon, name = 990001 }]);
        // The demon's second skill slot holds Skill at level 1, which matches the one skill level
        // row below with its attack of 120.
        tables.SetDevilLevelSettingList([new DevilLevelSetting { id = Demon, lv = 1, hp = 1200, prefab = "De001_1", iconName = "Icon_De001", skill2ID = Skill, skill2LV = 1 }]);
        tables.SetSkillSettingList([new SkillSetting { id = Skill, name = 990002, description = 990003 }]);
        tables.SetSkillLevelSettingList([new SkillLevelSetting { id = Skill, lv = 1, atk = 120 }]);
        tables.SetGuildFlagSettingList([new GuildFlagSetting { id = 2, pictureName = "Flag_02" }]);
        // Constant values are stored as text, numbers included; 180 is the fight time.
        tables.SetConstantSettingList([
            new ConstantSetting { key = BattleModel.FightTimeKey, value = "180" },
            new ConstantSetting { key = "autoProtect_30_60", value = "14400" },
            new ConstantSetting { key = "autoProtect_61_90", value = "28800" },
            new ConstantSetting { key = "autoProtect_91_100", value = "43200" }]);
        // Builds a two-column sheet of key and English text, then appends the Texts of the test
        // class. The entries are joined without quoting, so a text with a comma or a line break
        // would not stay in its column.
        Game.Data.Localization.LoadCSV("key,EN\n990002,Hellfire\n990003,Burns everything near for {SkillAtk}{BuffHp}\n51101,Back to the war\n" + string.Concat(Texts.Select(t => $"{t.Key},{t.Value}\n")));
        // A global value, set here because the screens are shown as in a running fight.
        MainGameModel.GlobalGameState = GameState.Fighting;
    }

    /// <summary>
    /// The manager's own list, so a test sees the actions that the screens have registered at that
    /// moment.
    /// </summary>
    protected static List<Action> BackStack => BackButtonManager.Instance!.backActions;

    protected static void BackKey() => BackButtonManager.Instance!.ShowQuitMsg();

    /// <summary>
    /// Portrait 0 stands for a defender without a guild and also blanks the guild name, so the two
    /// fields agree.
    /// </summary>
    protected static DefenderInfo Defender(int guildPortrait = 2) =>
        new() { userId = "rival", userName = "Morwen", rank = 1, guildName = guildPortrait == 0 ? "" : "Cinder Court", guildPortraitId = guildPortrait };

    /// <summary>An attack with the demon, five grunts and three archers, on a defender who can lose 900 gold.</summary>
    protected static BattleModel Attack(DefenderInfo? defender = null)
    {
        var bm = new BattleModel(new SearchBattleOpponentACK { battleOpponent = defender ?? Defender(), maxGaveOutGold = 900, maxGaveOutStones = 500, maxGaveOutSouls = 40 });
        // The model's constructor receives only the opponent and the loot, so the attacking side
        // is built apart and stored in the result data. Code that reads GetAtkPlayer depends on
        // this step.
        var attacker = new AttackerPlayerData { devilFightData = new DevilFightData(new UserDevil { devilId = Demon, level = 1 }) };
        attacker.hybridFightDataList.Add(new HybridFightData(Grunt, 1, 5));
        attacker.hybridFightDataList.Add(new HybridFightData(Archer, 1, 3));
        bm.resultData.atkPlayer = attacker;
        return bm;
    }

    protected FightUIView MakeFightHud()
    {
        var hud = UiTools.AddChild(Root.SceneObject, Templates.Get(FightUIView.PrefabPath)!).GetComponent<FightUIView>()!;
        // One frame lets the screen's components start before a test calls them.
        Frames(1);
        return hud;
    }
}
