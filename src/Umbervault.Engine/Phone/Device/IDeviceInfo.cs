namespace Umbervault.Engine.Phone.Device;

/// <summary>Facts the game asks of the device it runs on.</summary>
public interface IDeviceInfo
{
    NetworkReachability Reachability { get; }
    SystemLanguage Language { get; }

    /// <summary>An identifier that stays with this installation.</summary>
    string DeviceUniqueIdentifier { get; }

    /// <summary>The device's own secure identifier (16 hexadecimal digits), from which advert test ids are made.</summary>
    string SecureId { get; }

    string OperatingSystem { get; }
}
