namespace Umbervault.Game.Guild.Members;

/// <summary>The choices of the member menu.</summary>
public enum GuildMemberInteractive
{
    Mail = 0,
    Visit = 1,
    MasterChange = 2,
    Promote = 3,
    Demote = 4,
    Kick = 5,
}
