namespace Umbervault.Game.Dungeon;

/// <summary>
/// A feature window opened over the dungeon (barracks, mailbox, settings, ...). The main view hands it the action
/// its close button runs; what else the window decides it reports to the game flow itself.
/// </summary>
public interface IFeatureWindow
{
    void SetCloseAction(Action close);
}
