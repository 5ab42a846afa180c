namespace Umbervault.Protocol.Messages.Replay;

/// <summary>Whether the server kept an uploaded replay.</summary>
public enum UploadRespond
{
    AcceptedReplay = 1,
    RejectedReplay = 2,
}
