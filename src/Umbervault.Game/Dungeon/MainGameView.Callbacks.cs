using Umbervault.Game.Core.Events;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Dungeon;

// The windows' callbacks, turned into notifications for the game flow with the main view as sender.
public partial class MainGameView
{
    /// <summary>Raises the action with its arguments through the shared notification instance.</summary>
    public void Raise(NormalEventArgs.Action action, params object[] args)
    {
        var model = new object[args.Length + 1];
        model[0] = action;
        args.CopyTo(model, 1);
        Notify(NormalEventArgs.GetInstance(model));
    }

    /// <summary>The hatchery's garrison choice: CloseStationed with the chosen demon.</summary>
    public void CloseHatcheryGarrison(UserDevil devil) => Raise(NormalEventArgs.Action.CloseStationed, devil);

    public void CloseStoreEvent() => Raise(NormalEventArgs.Action.CloseClick);

    /// <summary>A building chosen in the shop as [id (long), level (int)]: BuildButtonClick with its building data.</summary>
    public void GetBuildingEvent(object[] buildData)
    {
        if (buildData is not [long id, int level, ..]) return;
        Raise(NormalEventArgs.Action.BuildButtonClick, BuildingService.GetBuildingData(id, level));
    }
}
