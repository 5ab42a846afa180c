using Umbervault.Game.Core.Events;

namespace Umbervault.Game.GuildWar;

/// <summary>Arguments for the answers of the war's requests, shaped like <see cref="GuildWarEventArgs"/>; nothing raises them yet.</summary>
public partial class GuildWarNetEventArgs : SharedEventArgs<GuildWarNetEventArgs>
{
    public static GuildWarNetEventArgs CreateInstance(object[]? model) => Renew(model);

    public static Action GetGuildWarNetEventArgs(EventArgs e) => ((GuildWarNetEventArgs)e).Element0<Action>();
}
