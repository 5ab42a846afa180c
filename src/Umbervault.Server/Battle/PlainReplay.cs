using Umbervault.Protocol.Messages.Layout;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Messages.Replay;
using Umbervault.Protocol.Rules;

namespace Umbervault.Server.Battle;

/// <summary>
/// A replay the server writes itself for a raid nobody played: the defender's dungeon and both sides in the first
/// action, laid out as the client records a battle, and the result at the raid's end. No unit is put down, so the
/// replay shows the dungeon holding.
/// </summary>
public static class PlainReplay
{
    public const int FlowTarget = 0, MoveCommand = 0, ResultCommand = 2001;

    /// <summary>Seconds of the replay before its result.</summary>
    public const float Length = 5f;

    public sealed record Side(string Name, int Gold, int MaxGold, int Stones, int MaxStones, int Souls, int MaxSouls, UserDevil? Devil, List<UserHybrid> Cards);

    public static byte[] Write(List<BuildingStruct> map, List<Decoration> decorations, Side attacker, UserDevil? defenderDevil)
    {
        var first = new ReplayAction();
        first.longList.Add(map.Count);
        foreach (var b in map)
        {
            first.longList.AddRange([b.BuildingID, b.LV, b.PositionX, b.PositionY]);
            first.floatList.Add(b.Rotation);
            first.longList.AddRange([(long)b.Status, b.Skin]);
        }
        first.longList.Add(decorations.Count);
        first.longList.AddRange(decorations.Select(d => d.DecorationID));
        first.stringList.Add(attacker.Name);
        first.longList.AddRange([attacker.Gold, attacker.MaxGold, attacker.Stones, attacker.MaxStones, attacker.Souls, attacker.MaxSouls]);
        first.longList.AddRange([attacker.Gold, attacker.Stones, attacker.Souls]);
        AddDevil(first, attacker.Devil);
        first.longList.Add(attacker.Cards.Count);
        foreach (var card in attacker.Cards) first.longList.AddRange([card.hybridId, card.level, card.count]);
        // Nothing was given out, so the defender's amounts stand at 0 from the start.
        first.longList.AddRange([0, 0, 0, 0, 0, 0]);
        AddDevil(first, defenderDevil);
        var record = new ReplayRecord();
        record.actions.Add(new ReplayRecordAction { target = FlowTarget, command = MoveCommand, time = 0, res = first });
        record.actions.Add(new ReplayRecordAction { target = FlowTarget, command = ResultCommand, time = Length, res = new ReplayAction() });
        return ReplayFile.Pack(record);
    }

    static void AddDevil(ReplayAction action, UserDevil? devil)
    {
        action.boolList.Add(devil is not null);
        if (devil is not null) action.longList.AddRange([devil.devilId, devil.level]);
    }
}
