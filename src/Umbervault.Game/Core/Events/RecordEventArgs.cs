namespace Umbervault.Game.Core.Events;

/// <summary>Commands of the replay recorder; element 0 is the record command.</summary>
public class RecordEventArgs : SharedEventArgs<RecordEventArgs>
{
}
