/*
 * Feeds server answers straight into the tutorial hatchery panel and checks what ends up in the
 * player's data, and what the panel tells its listeners when an upgrade is asked for. The
 * constructor fills the static tables first, because the panel's selected entry is built from the
 * first demon setting. Both the tables and the player data are shared singletons, so the answer
 * test empties the demon list before it calls a handler.
 */
using Umbervault.Engine.Scene;
using Umbervault.Game.Army.Hatchery;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Tests.Net.Support;
using Umbervault.Game.Tutorial.Panels;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Devils;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Units;

namespace Umbervault.Game.Tests.Tutorial;

/// <summary>The tutorial hatchery's answers from the server, which a lesson talking to it would use: each keeps the demon it names.</summary>
public sealed class TeachHatcheryTests : GameTest
{
    /// <summary>
    /// The one demon id used by the setting, its level rows and every answer.
    /// </summary>
    const long Imp = 120003;

    public TeachHatcheryTests()
    {
        StaticTableData.instance.SetDevilSettingList([new DevilSetting { id = Imp, maxLV = 3 }]);
        StaticTableData.instance.SetDevilLevelSettingList([new() { id = Imp, lv = 1, prefab = "De003_1" }, new() { id = Imp, lv = 2, prefab = "De003_1" }]);
    }

    /// <summary>
    /// Needs the tables loaded, as it takes the first setting. The entry is also handed out so that
    /// a test can compare it with what the panel reports.
    /// </summary>
    static HatcheryTutorialController Panel(out DevilPanelController entry)
    {
        entry = new SceneObject("Entry").AddComponent<DevilPanelController>();
        entry.Init(null, StaticTableData.instance.GetDevilSettingList()![0]);
        var panel = new SceneObject("Hatchery").AddComponent<HatcheryTutorialController>();
        panel.selectDevilPanel = entry;
        return panel;
    }

    /// <summary>
    /// Each row pairs a handler's name with the status the server sends along; nameof makes a
    /// renamed handler a compile error here.
    /// </summary>
    public static TheoryData<string, DevilStatus> Answers => new()
    {
        { nameof(HatcheryTutorialController.SummonDevilACK), DevilStatus.UPGRADE },
        { nameof(HatcheryTutorialController.UpgradeDevilACK), DevilStatus.UPGRADE },
        { nameof(HatcheryTutorialController.GarrisonDevilACK), DevilStatus.ATTACK },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void An_answer_keeps_its_demon_in_the_player_data(string handler, DevilStatus status)
    {
        var panel = Panel(out _);
        var devil = new UserDevil { devilId = Imp, level = 1, status = status };
        // Wraps the demon in the message its handler expects. The last arm serves
        // GarrisonDevilACK, whose answer is a ToWarDevil command, and would also catch any new row
        // without an arm of its own.
        Command answer = handler switch
        {
            nameof(HatcheryTutorialController.SummonDevilACK) => Envelopes.Command(CMD_ID.SummonDevil, new SummonDevilACK { userDevil = devil }),
            nameof(HatcheryTutorialController.UpgradeDevilACK) => Envelopes.Command(CMD_ID.UpgradeDevil, new UpgradeDevilACK { userDevil = devil }),
            _ => Envelopes.Command(CMD_ID.ToWarDevil, new ToWarDevilACK { userDevil = devil }),
        };
        // Starting from an empty list, the single demon found afterwards can only come from the
        // answer.
        UserData.instance.SetUserDevilData([]);

        // GetMethod with just a name finds public methods only, so the handlers have to stay
        // public and without overloads.
        typeof(HatcheryTutorialController).GetMethod(handler)!.Invoke(panel, [answer]);

        var kept = Assert.Single(UserData.instance.userDevilData!);
        Assert.Equal((Imp, status), (kept.devilId, kept.status));
    }

    [Fact]
    public void Asking_for_the_upgrade_names_the_selected_entry()
    {
        var panel = Panel(out var entry);
        object?[]? heard = null;
        // The notification must arrive during NofityUpgrade itself, carrying the action first and
        // the selected entry second.
        panel.AddNotify((_, e) => heard = (e as HatcheryEventArgs)?.model);

        panel.NofityUpgrade();

        Assert.Equal([HatcheryEventArgs.Action.Upgrade, entry], heard!);
    }
}
