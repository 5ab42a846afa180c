namespace Umbervault.Game.GuildWar.Map;

/// <summary>The guild panel of the war's main screen, the same as the map's; nothing fills it yet.</summary>
public sealed class GuildWarMainGuildInfoView : GuildWarGuildInfoView
{
    public void UpdateGuildData() { }
}
