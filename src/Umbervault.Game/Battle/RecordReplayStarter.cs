using Umbervault.Engine.Diagnostics;
using Umbervault.Game.Flow;

namespace Umbervault.Game.Battle;

/// <summary>
/// The development scene's hand on the device's battle record: once the player is home after login, it replays the
/// last battle kept on the device behind the loading page, and goes. Without a record it says so and leaves the
/// player at home.
/// </summary>
public sealed class RecordReplayStarter : HomeArrivalStarter
{
    public static void Arm() => Arm<RecordReplayStarter>();

    protected override void AtHome(MainGameController controller)
    {
        // The replay reads the file without catching its absence.
        if (File.Exists(RecordModel.GetPath())) controller.ShowLoadingAndToRun(ResourceService.ChangeToReplay);
        else Log.Warning("No battle record on the device to replay: " + RecordModel.GetPath());
        Done();
    }
}
