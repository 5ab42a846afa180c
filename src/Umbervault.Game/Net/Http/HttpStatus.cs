namespace Umbervault.Game.Net.Http;

/// <summary>Where one HTTP request is: not sent (or waiting for the player), on its way, or answered.</summary>
public enum HttpStatus
{
    InActive = 0,
    Requesting = 1,
    Complete = 2,
}
