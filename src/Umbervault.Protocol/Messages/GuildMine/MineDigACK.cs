/*
 * Reports how a dig ended and nothing more about the mine.
 */
using System.ComponentModel;
using ProtoBuf;

namespace Umbervault.Protocol.Messages.GuildMine;

/// <summary>Whether a dig was accepted.</summary>
[ProtoContract(Name = "MineDigACK")]
public class MineDigACK : ProtoRecord
{
    private Process _process;

    /// <summary>
    /// Success is 0, so an accepted dig leaves this field out.
    /// </summary>
    [ProtoMember(1, Name = "process")]
    [DefaultValue(Process.Success)]
    public Process process
    {
        get => _process;
        set => _process = value;
    }
}
