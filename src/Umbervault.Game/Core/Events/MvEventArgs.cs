namespace Umbervault.Game.Core.Events;

/// <summary>From the main game model to its views.</summary>
public partial class MvEventArgs : SharedEventArgs<MvEventArgs>
{
}
