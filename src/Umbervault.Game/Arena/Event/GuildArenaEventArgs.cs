namespace Umbervault.Game.Arena.Event;

/// <summary>The event arguments of the arena screens: an action (<see cref="Action"/>) first, then its payload.</summary>
public sealed class GuildArenaEventArgs : EventArgs
{
    public enum Action
    {
        UseSkill = 0,
        UseSticker = 1,
    }

    static GuildArenaEventArgs? instance;

    public object[]? model;

    /// <summary>The one shared record, made on first use, carrying the payload given.</summary>
    public static GuildArenaEventArgs GetInstance(object[]? model)
    {
        instance ??= new GuildArenaEventArgs();
        instance.model = model;
        return instance;
    }

    /// <summary>A new record, which becomes the shared one.</summary>
    public static GuildArenaEventArgs CreateInstance(object[]? model)
    {
        instance = new GuildArenaEventArgs { model = model };
        return instance;
    }

    public override string ToString() => model is { Length: > 0 } ? model[0]?.ToString() ?? "" : GetType().Name;
}
