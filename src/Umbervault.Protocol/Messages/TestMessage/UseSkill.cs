namespace Umbervault.Protocol.Messages.TestMessage;

/// <summary>A player uses its skill.</summary>
public sealed class UseSkill
{
    public string UserID = "";
    public string SkillID = "";
}
