namespace Umbervault.Protocol.Messages.MPMessage;

/// <summary>Whether the arena battle server granted a request; a refusal carries no body.</summary>
public enum StatusCode
{
    Success = 0,
    Error = 1,
}
