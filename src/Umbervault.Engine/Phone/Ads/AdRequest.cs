namespace Umbervault.Engine.Phone.Ads;

/// <summary>A request for an advert; outside production it names the devices that must only get test adverts.</summary>
public sealed record AdRequest(IReadOnlyList<string> TestDevices)
{
    public static AdRequest Plain { get; } = new([]);
}
