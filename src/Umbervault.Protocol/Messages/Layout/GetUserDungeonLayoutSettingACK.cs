/*
 * Answer body that carries two independent plan numbers, the active one and the guild-battle one,
 * plus an optional demon record.
 */
using ProtoBuf;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Protocol.Messages.Layout;

/// <summary>Which plans are in use and the demon stationed for guild battles.</summary>
[ProtoContract(Name = "GetUserDungeonLayoutSettingACK")]
public class GetUserDungeonLayoutSettingACK : ProtoRecord
{
    private int _activeLayout;
    private int _guildBattleLayout;
    private UserDevil? _guildBattleDevil;

    [ProtoMember(1, Name = "activeLayout", IsRequired = true)]
    public int activeLayout
    {
        get => _activeLayout;
        set => _activeLayout = value;
    }

    [ProtoMember(2, Name = "guildBattleLayout", IsRequired = true)]
    public int guildBattleLayout
    {
        get => _guildBattleLayout;
        set => _guildBattleLayout = value;
    }

    /// <summary>
    /// Not required and nullable: with no demon set, the field is left off the wire and the reader
    /// keeps null, so check it before use.
    /// </summary>
    [ProtoMember(3, Name = "guildBattleDevil")]
    public UserDevil? guildBattleDevil
    {
        get => _guildBattleDevil;
        set => _guildBattleDevil = value;
    }
}
