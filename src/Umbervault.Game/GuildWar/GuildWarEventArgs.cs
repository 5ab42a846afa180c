using Umbervault.Game.Core.Events;

namespace Umbervault.Game.GuildWar;

/// <summary>What the guild-war window's panels ask of its states: element 0 the action, element 1 an optional payload.</summary>
public partial class GuildWarEventArgs : SharedEventArgs<GuildWarEventArgs>
{
    /// <summary>A new shared instance, so that an instance handed out before keeps its payload.</summary>
    public static GuildWarEventArgs CreateInstance(object[]? model) => Renew(model);

    /// <summary>The action of guild-war arguments.</summary>
    public static Action GetGuildWarEventArgs(EventArgs e) => ((GuildWarEventArgs)e).Element0<Action>();

    /// <summary>The payload in element 1, when there is one.</summary>
    public object? Payload => model is { Length: > 1 } ? model[1] : null;
}
