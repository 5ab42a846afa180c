/*
 * Keeps the main, instruction, waiting and settlement panels, one backing field each. Reading a
 * property is enough to create its panel through Panel, so code that only wants to know whether
 * one is open should not read it.
 */
using Umbervault.Game.GuildWar.Window.Instruction;
using Umbervault.Game.GuildWar.Window.Main;
using Umbervault.Game.GuildWar.Window.Settlement;

namespace Umbervault.Game.GuildWar.Window;

public sealed partial class GuildWarView
{
    [NonSerialized] WarMainView? _warMainView;
    [NonSerialized] GuildWarInstructionView? _guildWarInstructionView;
    [NonSerialized] WaitingSettlementView? _waitingSettlementView;
    [NonSerialized] SettlementView? _settlementView;

    public WarMainView? warMainView => Panel(ref _warMainView, WarMainPath);
    public GuildWarInstructionView? guildWarInstructionView => Panel(ref _guildWarInstructionView, InstructionPath);
    public WaitingSettlementView? waitingSettlementView => Panel(ref _waitingSettlementView, WaitingSettlementPath);
    public SettlementView? settlementView => Panel(ref _settlementView, SettlementPath);
}
