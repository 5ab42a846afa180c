namespace Umbervault.Engine.Phone.Ads;

/// <summary>
/// Rewarded video adverts: load one for an ad unit, show it when loaded, and hear whether the player earned the
/// reward. Every event is raised on the main loop.
/// </summary>
public interface IRewardedAds
{
    void Initialize(string applicationId);

    /// <summary>Whether the application pauses while a full-screen advert shows.</summary>
    bool PauseAppWhileShowing { get; set; }

    bool IsLoaded { get; }

    event Action? Loaded;
    event Action<string>? FailedToLoad;
    event Action<AdReward>? Rewarded;
    event Action? Closed;

    void Load(AdRequest request, string adUnitId);

    void Show();
}
