using System.Runtime.InteropServices;

namespace Umbervault.Engine.Phone.Device;

/// <summary>
/// The desktop as a device: reachable over its local network (the game server may be on this very machine), the
/// user's language, and identifiers made once and remembered. Tests and development tools may set the network
/// state and the language.
/// </summary>
public sealed class StandInDevice : IDeviceInfo
{
    SystemLanguage? language;

    public NetworkReachability Reachability { get; set; } = NetworkReachability.ViaLocalAreaNetwork;

    public SystemLanguage Language
    {
        get => language ??= SystemLanguages.OfThisMachine();
        set => language = value;
    }

    public string DeviceUniqueIdentifier => StandInMemory.GetOrCreate("device.id", () => StandInMemory.RandomHex(16));

    public string SecureId => StandInMemory.GetOrCreate("device.secure-id", () => StandInMemory.RandomHex(8));

    public string OperatingSystem => RuntimeInformation.OSDescription;
}
