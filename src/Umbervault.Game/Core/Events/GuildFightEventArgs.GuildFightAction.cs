namespace Umbervault.Game.Core.Events;

public partial class GuildFightEventArgs
{
    /// <summary>Buttons of the guild-war fight screen.</summary>
    public enum GuildFightAction
    {
        GuildReturn = 0,
        GuildFightPre = 1,
        GuildFightNext = 2,
        GuildFight = 3,
    }
}
