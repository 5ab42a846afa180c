using Umbervault.Engine.Runtime;
using Umbervault.Game.Core.Events;

namespace Umbervault.Game.Flow.Screens;

/// <summary>The screens the battle, replay and visit states talk to: the main view's layers unless a test puts others in.</summary>
public static class BattleScreens
{
    public const int GuildMemberClick = 22, GuildAuthorityClick = 23, GuildAuthorityBackClick = 27, GuildInfoMainClose = 36, GuildMemberClose = 37;

    public static IBattleScreens Current { get; set; } = new LayerScreens();

    static BattleScreens() => EngineRuntime.Resetting += () => Current = new LayerScreens();

    /// <summary>
    /// The number of a guild window's notification (the guild windows' own arguments, their action at element 0);
    /// none for any other notification.
    /// </summary>
    public static int? GuildAction(EventArgs e) =>
        e is ModelEventArgs { model: [Enum action, ..] } && e.GetType().Name == "GuildEventArgs"
            ? Convert.ToInt32(action, System.Globalization.CultureInfo.InvariantCulture)
            : null;
}
