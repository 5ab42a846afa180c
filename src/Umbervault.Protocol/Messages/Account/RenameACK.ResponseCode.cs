namespace Umbervault.Protocol.Messages.Account;

public partial class RenameACK
{
    /// <summary>Outcome of a rename.</summary>
    public enum ResponseCode
    {
        ok = 1,
        bannedName = 2,
    }
}
