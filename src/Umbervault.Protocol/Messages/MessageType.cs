namespace Umbervault.Protocol.Messages;

/// <summary>Kind of a chat line.</summary>
public enum MessageType
{
    Text = 1,
    Voice = 2,
    BattleReplay = 3,
    GuildMessage = 4,
}
