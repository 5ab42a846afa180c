using Umbervault.Protocol.Messages;

namespace Umbervault.Server.World;

/// <summary>Statuses an operator has forced on a command, to show how the client meets a failing server.</summary>
public sealed class ForcedStatuses
{
    private readonly Dictionary<CMD_ID, (StatusCode Status, bool UntilCleared)> _forced = new();
    private readonly Lock _lock = new();

    public void Force(CMD_ID command, StatusCode status, bool untilCleared)
    {
        lock (_lock)
            _forced[command] = (status, untilCleared);
    }

    public bool Clear(CMD_ID command)
    {
        lock (_lock)
            return _forced.Remove(command);
    }

    /// <summary>The forced status of the command, used up unless it holds until cleared.</summary>
    public bool TryTake(CMD_ID command, out StatusCode status)
    {
        lock (_lock)
        {
            if (!_forced.TryGetValue(command, out var forced))
            {
                status = StatusCode.Success;
                return false;
            }
            if (!forced.UntilCleared)
                _forced.Remove(command);
            status = forced.Status;
            return true;
        }
    }
}
