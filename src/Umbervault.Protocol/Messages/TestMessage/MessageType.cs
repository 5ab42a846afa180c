namespace Umbervault.Protocol.Messages.TestMessage;

/// <summary>The kind of a test action, carried in <c>BSMessage.type</c>.</summary>
public enum MessageType
{
    GameStart = 0,
    Move = 1,
    UseSkill = 2,
    UseSticker = 3,
    GameEnd = 4,
}
