/*
 * Puts the technology tree, the item requests and the resource donation panel on the panel stand
 * with sample records. Each scene calls Make to load a template by path, copy it under the stand's
 * parent and get its view, then fills that view directly, with no controller or server reply
 * between. Owned amounts are read from UserData and fall back to zero where the player has none
 * loaded, while the rest is made up here. The stand's close action is ignored by all of these
 * scenes.
 */
using Umbervault.Content.Guild.Extras;
using Umbervault.Content.Scenes;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Core.Shared;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Guild.Tech;

namespace Umbervault.Content.Guild.Tech;

/// <summary>
/// The development scenes of the panels no play opens yet: "guild-tech" (the technology tree with the detail of one
/// technology; "guild-tech-detail" with it), "guild-help" (item requests) and "guild-resource-help" (resource donations), filled with sample records.
/// </summary>
public static class TechScenes
{
    /// <summary>
    /// The number of names sets how many technologies the tree gets, and Table looks them up by the
    /// same index. Tree also asks for index 1 for the detail, so at least two are needed.
    /// </summary>
    static readonly string[] Names =
    [
        Text.GuildTechName1, Text.GuildTechName2, Text.GuildTechName3, Text.GuildTechName4,
        Text.GuildTechName5, Text.GuildTechName6, Text.GuildTechName7, Text.GuildTechName8,
    ];

    [SceneBuilder("guild-tech", Development = true)]
    static void TechTree() => PanelStand.Build("guild-tech", (parent, _) => Tree(parent, detail: false));

    [SceneBuilder("guild-tech-detail", Development = true)]
    static void TechDetail() => PanelStand.Build("guild-tech-detail", (parent, _) => Tree(parent, detail: true));

    /// <summary>
    /// Both tree scenes come through here and differ only in the detail flag. The result is null
    /// when the template can't be loaded or has no TechView on its root.
    /// </summary>
    static SceneObject? Tree(Transform parent, bool detail)
    {
        if (Make<TechView>(TechTemplates.TechPath, parent) is not { } tech) return null;
        // Read once, so the items and the detail panel count from the same moment.
        var now = UserData.instance.ServerTime;
        for (int i = 0; i < Names.Length; i++)
        {
            // Indexes 0 to 3 go to the first grid and 4 to 7 to the second.
            var grid = i < 4 ? tech.firstGrid : tech.secondGrid;
            // A missing grid costs only its own four items, since the loop goes on to the next
            // index.
            if (grid is null || tech.itemPrefab is null) continue;
            var item = UiTools.AddChild(grid.SceneObject, tech.itemPrefab).GetComponent<TechItemView>()!;
            item.UpdateView(Data(i, now), Table(i));
        }
        tech.UpdateView();
        var owned = UserData.instance.userOwnedResources;
        tech.SetOwnedGold(owned?.gold?.value ?? 0, owned?.gold?.maxValue ?? 0, true);
        tech.SetOwnedStone(owned?.stones?.value ?? 0, owned?.stones?.maxValue ?? 0, true);
        tech.SetOwnedSoul(owned?.souls?.value ?? 0, owned?.souls?.maxValue ?? 0, true);
        tech.SetOwnedHonor(UserData.instance.GetMyGuildMember()?.guildHonorPoint ?? 0, true);
        // The detail is filled in either scene, with the flag passed along. Index 1 is technology
        // 2 at level 2 of 5 with no upgrade time, so it shows a technology open to donations.
        tech.UpdateDetailPanel(detail, Data(1, now), Table(1));
        return tech.SceneObject;
    }

    // Levels along the tree: mastered, open to donations, upgrading, then locked.
    static GuildTechData Data(int i, long now) => new()
    {
        techId = i + 1, level = i switch { 0 => 5, < 3 => 2, 3 => 1, _ => 0 }, upgradeTime = i == 2 ? now + 3600 : 0,
        normalDonateResourceValue = 500, normalDonateHonor = 5, randomDonateResourceValue = 200, randomDonateHonor = 3,
    };

    /// <summary>
    /// The id must equal the one Data gives for the same index, i + 1. The top level of 5 is what
    /// makes index 0 mastered, as Data puts it at level 5.
    /// </summary>
    static GuildTechDataTable Table(int i) => new() { techId = i + 1, techNameKey = Names[i], maxLevel = 5 };

    [SceneBuilder("guild-help", Development = true)]
    static void Help() => PanelStand.Build("guild-help", (parent, _) =>
    {
        if (Make<HelpView>(HelpTemplates.HelpPath, parent) is not { } help) return null;
        (string Name, int Item, int Times)[] rows = [("Grimsby the Vile", 120001, 1), ("Lady Mothwick", 210004, 3), ("Old Soot", 130307, 0)];
        foreach (var row in rows)
        {
            // Neither the grid nor the prefab changes between rows, so if one is missing there is
            // no use in trying the next.
            if (help.grid is null || help.helpInfoPrefab is null) break;
            var info = UiTools.AddChild(help.grid.SceneObject, help.helpInfoPrefab);
            var data = new HelpData { playerName = row.Name, itemKey = row.Item, helpTimes = row.Times, maxHelpTimes = 5 };
            // The row's model and view get the same record, so what the button code may read
            // agrees with what is drawn.
            info.GetComponent<HelpInfoModel>()!.helpData = data;
            info.GetComponent<HelpInfoView>()!.UpdateView(data);
        }
        // The rows were added to the grid by hand, so the empty message has to be put away by hand
        // too.
        help.noHelpObj?.SetActive(false);
        return help.SceneObject;
    });

    [SceneBuilder("guild-resource-help", Development = true)]
    static void ResourceHelp() => PanelStand.Build("guild-resource-help", (parent, _) =>
    {
        if (Make<ResourceHelpView>(HelpTemplates.ResourceHelpPath, parent) is not { } donate) return null;
        var owned = UserData.instance.userOwnedResources;
        donate.UpdateView(new ResourceHelpData
        {
            todayHelpGold = 1200, todayHelpStone = 800, todayHelpSoul = 60, currentHelp = 2, maxHelp = 6, coolDownTime = UserData.instance.ServerTime + 1500,
        });
        donate.SetOwnedGold(owned?.gold?.value ?? 0, owned?.gold?.maxValue ?? 0, true);
        donate.SetOwnedStone(owned?.stones?.value ?? 0, owned?.stones?.maxValue ?? 0, true);
        donate.SetOwnedSoul(owned?.souls?.value ?? 0, owned?.souls?.maxValue ?? 0, true);
        // The record above holds today's totals but not the amounts about to be given, so those
        // are written straight into their labels.
        foreach (var label in new[] { donate.helpGoldLabel, donate.helpStoneLabel, donate.helpSoulLabel }) label!.Text = "100";
        donate.UpdateSoulLabelState(false);
        return donate.SceneObject;
    });

    /// <summary>
    /// Works on a copy, so filling the panel leaves the loaded template as it was. T is looked for
    /// on the copy's root only, and the result is null if the path gives no template or the root
    /// lacks that component.
    /// </summary>
    static T? Make<T>(string path, Transform parent) where T : Component
    {
        if (TemplateAssets.Load(path) is not { } template) return null;
        var panel = SceneObject.Instantiate(template);
        UIMgr.AddViewToUIChild(panel, parent);
        return panel.GetComponent<T>();
    }
}
