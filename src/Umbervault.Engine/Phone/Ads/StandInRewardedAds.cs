using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Phone.Device;
using Umbervault.Engine.Phone.Sheets;
using Umbervault.Engine.Runtime;

namespace Umbervault.Engine.Phone.Ads;

/// <summary>
/// Adverts that play on a sheet: the player watches to the end (rewarded, then closed) or closes early (closed only).
/// A load fails without a network, before initialisation or for an unknown ad unit, and when a test asks it to.
/// Loads are recorded with their requests.
/// </summary>
public sealed class StandInRewardedAds(IDeviceInfo device) : IRewardedAds
{
    public const string RewardType = "reward";
    const int Watch = 0, CloseEarly = 1;

    public string? ApplicationId { get; private set; }
    public bool PauseAppWhileShowing { get; set; }
    public bool IsLoaded { get; private set; }
    public List<AdLoadRecord> Loads { get; } = [];

    /// <summary>Makes the next load fail with this message (tests, development tools).</summary>
    public string? FailNextLoad { get; set; }

    public event Action? Loaded;
    public event Action<string>? FailedToLoad;
    public event Action<AdReward>? Rewarded;
    public event Action? Closed;

    public void Initialize(string applicationId) => ApplicationId = applicationId;

    public void Load(AdRequest request, string adUnitId)
    {
        Loads.Add(new AdLoadRecord(adUnitId, request));
        string? failure = FailNextLoad
            ?? (ApplicationId is null ? "The advert service was not initialised" : null)
            ?? (device.Reachability == NetworkReachability.NotReachable ? "Network error" : null)
            ?? (string.IsNullOrEmpty(adUnitId) || adUnitId == "unexpected_platform" ? "Invalid ad unit" : null);
        FailNextLoad = null;
        MainThread.Post(() =>
        {
            if (failure is not null) FailedToLoad?.Invoke(failure);
            else
            {
                IsLoaded = true;
                Loaded?.Invoke();
            }
        });
    }

    public void Show()
    {
        if (!IsLoaded)
        {
            Log.Warning("Phone stand-in: an advert was shown before one had loaded");
            return;
        }
        IsLoaded = false;
        PhoneSheets.Show(new PhoneSheetRequest("Advert", "A short advert plays here. Watch it to the end to earn the reward.",
            ["Watch to the end", "Close"], Answered, CloseEarly));
    }

    void Answered(int choice)
    {
        if (choice == Watch) Rewarded?.Invoke(new AdReward(RewardType, 1));
        Closed?.Invoke();
    }
}
