using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Quests;
using Umbervault.Game.Quests.Older;
using Umbervault.Game.Tests.Shop;
using Umbervault.Game.Tests.UI;
using Umbervault.Protocol.Messages.Missions;

namespace Umbervault.Game.Tests.Quests;

/// <summary>The older quest window from its template, its lists counted as fetched.</summary>
public class OlderQuestWindowTests : UiTest
{
    readonly QuestController controller;

    public OlderQuestWindowTests()
    {
        ShopWorld.Player(1);
        UserData.instance.userMissionData = new GetUserMissionACK();
        // A member, so the guild page shows its list and countdown rather than its word to those without a guild.
        UserData.instance.SetGuildID("guild");
        var window = SceneObject.Instantiate(TemplateAssets.Load(QuestController.PrefabPath)!);
        Game.Core.ViewModels.UIMgr.AddViewToUIChild(window, SceneObject.Find(Game.Core.ViewModels.UIMgr.UIRootName)!.Transform);
        Frames(2);
        controller = window.GetComponent<QuestController>()!;
    }

    [Theory]
    [InlineData(QuestStateBase.StateID.DailyQuestState, "00:01:00")]
    [InlineData(QuestStateBase.StateID.GuildQuestState, "00:02:00")]
    public void A_page_counts_down_to_its_list_s_reload_in_hours_minutes_and_seconds_once_beside_its_words(QuestStateBase.StateID tab, string countdown)
    {
        QuestService.Instance.RestartRefreshClocks();
        controller.fsm!.PerformTransition((int)tab, null);
        Frames(3);
        SceneObject page = tab == QuestStateBase.StateID.DailyQuestState ? controller.dailyView!.SceneObject : controller.guildView!.SceneObject;
        var texts = page.GetComponentsInChildren<Label>().Where(l => l.IsActiveAndEnabled).Select(l => l.Text).ToList();
        // One countdown: the "Resets in" before it keeps its own words.
        Assert.Single(texts, t => t == countdown);
    }
}
