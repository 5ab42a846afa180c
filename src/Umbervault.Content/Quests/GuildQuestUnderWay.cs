using Umbervault.Engine.Scene;
using Umbervault.Game.Quests;
using Umbervault.Protocol.Messages.Missions;

namespace Umbervault.Content.Quests;

/// <summary>Shows its mark on a quest bar while the bar holds a guild quest that runs.</summary>
public sealed class GuildQuestUnderWay : Component
{
    public SceneObject? Mark { get; set; }

    protected override void OnLateUpdate()
    {
        if (Mark is null) return;
        bool running = GetComponent<QuestBarController>() is { guildQuest.status: MissionStates.Running };
        if (Mark.ActiveSelf != running) Mark.SetActive(running);
    }
}
