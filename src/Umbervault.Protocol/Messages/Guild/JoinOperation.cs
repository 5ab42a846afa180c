namespace Umbervault.Protocol.Messages.Guild;

/// <summary>The answer to an applicant.</summary>
public enum JoinOperation
{
    Accept = 1,
    Deny = 2,
}
