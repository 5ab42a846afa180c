namespace Umbervault.Game.Data.Player;

public sealed partial class UserData
{
    /// <summary>The handlers of one notification kind, run each time the kind becomes pending.</summary>
    public sealed class EventHolder
    {
        Action? _events;

        public event Action? events
        {
            add => HandlerList.Add(ref _events, value);
            remove => HandlerList.Remove(ref _events, value);
        }

        public void Execute() => Volatile.Read(ref _events)?.Invoke();
    }
}
