/*
 * Reports the outcome of an UploadReplayREQ as a single required code.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Replay;

/// <summary>Whether the server kept the uploaded replay.</summary>
[ProtoContract(Name = "UploadReplayACK")]
public class UploadReplayACK : ProtoRecord
{
    /// <summary>
    /// UploadRespond has no member for 0, so the field starts at AcceptedReplay (1); a rejection
    /// must be set explicitly.
    /// </summary>
    private UploadRespond _serverRespond = UploadRespond.AcceptedReplay;

    [ProtoMember(1, Name = "serverRespond", IsRequired = true)]
    public UploadRespond serverRespond
    {
        get => _serverRespond;
        set => _serverRespond = value;
    }
}
