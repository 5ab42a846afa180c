using Umbervault.Protocol.Messages.Account;

namespace Umbervault.Server.Accounts;

/// <summary>Which presented social bindings name an identity at all.</summary>
public static class Bindings
{
    public const int MaxIdLength = 256;

    public static bool IsUsable(BindingInfo? binding) =>
        binding is { bindingType: not BindingType.NONE, thirdPartId.Length: > 0 and <= MaxIdLength }
        && Enum.IsDefined(binding.bindingType);
}
