/*
 * Checks dungeon layout plans, settings and placements. The layout kind is left out of the answer
 * that loads a plan at its default but is written in the request that saves one.
 */
using Umbervault.Protocol.Messages.Layout;

namespace Umbervault.Protocol.Tests.Messages.Layout;

/// <summary>Layout plan bodies as they travel.</summary>
public class LayoutFixtures
{
    [Fact]
    public void A_placement_writes_a_zero_rotation_because_it_is_required()
    {
        var placement = new LayoutStruct { BuildingUID = 4, PositionX = 10, PositionY = 11 };

        // Key 25 is tag 4 as a fixed 32-bit value, so a zero rotation still costs four zero bytes.
        // Tag 5 is written at zero as well.
        Assert.Equal("0804" + "100A" + "180B" + "2500000000" + "2800", HexWire.Hex(placement));
    }

    [Fact]
    public void A_plan_without_save_time_reads_zero_and_the_dungeon_kind()
    {
        var plan = HexWire.Read<GetUserDungeonLayoutACK>("18 02");

        Assert.Equal((2, 0L, LayoutType.DUNGEON), (plan.layoutPlan, plan.lastUpdateTime, plan.layoutType));
        // Neither the zero time nor the default kind comes back out, so the two bytes survive
        // unchanged.
        Assert.Equal("1802", HexWire.Hex(plan));
    }

    [Fact]
    public void A_setting_without_guild_battle_demon_reads_none()
    {
        var setting = HexWire.Read<GetUserDungeonLayoutSettingACK>("08 01 10 02");

        Assert.Equal((1, 2), (setting.activeLayout, setting.guildBattleLayout));
        // The nested demon is null when absent, unlike the plan numbers, which are plain values.
        Assert.Null(setting.guildBattleDevil);
    }

    [Fact]
    public void A_saved_plan_names_its_kind_even_when_it_is_the_dungeon()
    {
        // The kind is not set here, yet 2000 writes it as zero under tag 4. The decoration comes
        // first because its list has tag 2 and the plan number tag 3.
        var save = new SetUserDungeonLayoutREQ { layoutPlan = 1 };
        save.decorationList.Add(new Decoration { DecorationID = 9 });

        Assert.Equal("12020809" + "1801" + "2000", HexWire.Hex(save));
    }
}
