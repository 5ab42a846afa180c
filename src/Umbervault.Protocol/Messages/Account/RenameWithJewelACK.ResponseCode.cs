namespace Umbervault.Protocol.Messages.Account;

public partial class RenameWithJewelACK
{
    /// <summary>Outcome of a rename paid with jewels.</summary>
    public enum ResponseCode
    {
        ok = 1,
        bannedName = 2,
    }
}
