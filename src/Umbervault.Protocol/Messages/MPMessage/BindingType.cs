namespace Umbervault.Protocol.Messages.MPMessage;

/// <summary>The social login an arena account is bound to.</summary>
public enum BindingType
{
    NONE = 0,
    FACEBOOK = 1,
    GOOGLE = 2,
    WE_CHAT = 3,
    GAEM_CENTER = 4,
}
