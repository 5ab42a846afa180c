/*
 * Sets up everything the reminder planning reads, so that a test only has to add the event it is
 * about. Install fills the static tables, the texts and the user's state, and Pending reads the
 * result back from the recording phone service. PushPlanningTest calls Install for each test,
 * after switching to an empty data folder and a recording connection. MapBuilding stands for a
 * building whose record the test chooses.
 */
using Umbervault.Engine.Phone;
using Umbervault.Engine.Phone.Notifications;
using Umbervault.Engine.Scene;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Settings;
using Umbervault.Game.Tests.Flow.Editing;
using Umbervault.Game.Tutorial;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Protocol.Tables.General;
using Umbervault.Protocol.Tables.Units;

namespace Umbervault.Game.Tests.Settings;

/// <summary>A finished tutorial, a server clock, the notification rows and their texts, and the phone's pending list.</summary>
static class PushPlanningFixture
{
    public const long ServerNow = 1_000_000;

    public static RecordingLocalNotifications Phone => PhoneServices.StandIn<RecordingLocalNotifications>();

    public static void Install()
    {
        var tables = StaticTableData.instance;
        var rows = new List<PushDataSetting>();
        // Indexed by kind, with slot 0 as padding because kinds start at 1. Several kinds can
        // share a switch: 7 and 8 both hang on 310042, so that switch turns both shield reminders
        // on or off.
        long[] switches = [0, 310038, 310039, 310039, 310040, 310040, 310041, 310042, 310042, 310043, 310044, 310045, 310045, 310046, 310046];
        for (int kind = 1; kind <= 14; kind++) rows.Add(new PushDataSetting { id = kind, itemName = switches[kind], pushMessage = 920000 + kind });
        tables.SetPushDataSettingList(rows);
        tables.SetBuildingSettingList([new BuildingSetting { id = 500, name = 700 }]);
        tables.SetHybridSettingList([new HybridSetting { id = 31, name = 701, produceTime = 60 }]);
        tables.SetDevilSettingList([new DevilSetting { id = 41, name = 702 }]);
        var csv = "key,EN\n700,Vault\n701,Grunt\n702,Imp\n310039,Building\n";
        // Doubled braces come out as single ones, so kind 3 gets "msg3
        // {BuildingName}{DevilName}{HybridName}". Planning fills in the names it knows, and the
        // tests expect the other placeholders to stay as they are.
        for (int kind = 1; kind <= 14; kind++) csv += $"{920000 + kind},msg{kind} {{BuildingName}}{{DevilName}}{{HybridName}}\n";
        Localization.LoadCSV(csv);
        var user = UserData.instance;
        // Planning is held back until the tutorial has come far enough. This step counts as
        // finished, while TeachBuilding does not.
        user.SetTutorialProgress(TeachProgressStep.TeachMission);
        user.SetServerTimeStamp(ServerNow);
        user.SetUserHybridData(new UserHybridData());
        user.SetUserDevilData([]);
    }

    /// <summary>The pending notifications as (kind, seconds from now, text).</summary>
    public static List<(int Kind, double Seconds, string Text)> Pending() =>
        [.. Phone.Pending.Select(p => (p.Notification.Id, p.Notification.Delay.TotalSeconds, p.Notification.Message))];

    /// <summary>A building on the map for the planning to read.</summary>
    public sealed class MapBuilding(BuildingStruct record, bool creating) : IMapBuilding
    {
        public long GetBuildingID() => record.BuildingID;
        /// <summary>
        /// Planning should need only the record, so reading the scene position fails the test at
        /// once.
        /// </summary>
        public Transform GetTransform() => throw new NotSupportedException();
        public bool IsCreating() => creating;
        public bool IsCreated() => false;
        /// <summary>
        /// A single flag chooses the role: a building under construction or a finished one that
        /// produces.
        /// </summary>
        public bool IsResource() => !creating;
        public BuildingStruct GetBuildingSturct() => record;
        public BuildingStruct? buildingState => record;
        public BuildingStatus GetInitBuildState() => record.Status;
        /// <summary>
        /// With no setting here, the production figures have to come from the static table that the
        /// test fills.
        /// </summary>
        public MineProduceSetting? produceSetting => null;
    }
}

/// <summary>A test of the phone's reminders: a data folder of its own, a recording connection and the fixture above.</summary>
public abstract class PushPlanningTest : GameTest
{
    protected readonly RecordingConnection server;
    /// <summary>
    /// Read before the constructor body changes the path, so Dispose can put it back.
    /// </summary>
    readonly string previousDataFolder = Engine.Runtime.Application.PersistentDataPath;

    protected PushPlanningTest()
    {
        // A new folder holds no stored switches, and missing ones read as on, so each test begins
        // with all of them on.
        Engine.Runtime.Application.PersistentDataPath = Directory.CreateTempSubdirectory("umbervault-push-").FullName;
        server = RecordingConnection.Install();
        PushPlanningFixture.Install();
    }

    public override void Dispose()
    {
        string folder = Engine.Runtime.Application.PersistentDataPath;
        // The base clean-up comes before the path is restored and the folder deleted, so anything
        // it still writes lands in the temporary folder.
        base.Dispose();
        Engine.Runtime.Application.PersistentDataPath = previousDataFolder;
        Directory.Delete(folder, recursive: true);
    }

    protected static PushNotificationService Service => PushNotificationService.Instance;

    /// <summary>Only the switch of that id on, and the plan made again.</summary>
    protected static void OnlySwitch(long id)
    {
        // The switches must be stored first, because the update compares the stored values with
        // those in use. It plans again only if they differ, so a second call with the same id
        // makes no new plan.
        foreach (long other in SettingsModel.GetPushDataTypeList()) PushNotificationService.SetupPushStateToLocal(other, other == id);
        Service.UpdatePushSwitchList();
    }
}
