namespace Umbervault.Game.Settings.Advertisement;

public static partial class Service
{
    /// <summary>What an advert pays for: finishing the troop training, or free jewels from the home screen.</summary>
    public enum AdType
    {
        Cooldown = 0,
        FreeJewel = 1,
    }
}
