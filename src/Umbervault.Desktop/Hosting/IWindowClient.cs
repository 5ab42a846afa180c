namespace Umbervault.Desktop.Hosting;

/// <summary>What runs inside the window: ticked at a fixed rate, drawn when there is time, told when the window closes.</summary>
public interface IWindowClient : IDisposable
{
    /// <summary>Once per pass, before that pass's ticks: take in what the window saw.</summary>
    void Poll(int width, int height);

    /// <summary>One logic step of <see cref="FixedStepClock.TickSeconds"/>.</summary>
    void Tick();

    /// <summary>Draws the current state into the back buffer of the given size in pixels.</summary>
    void Draw(int width, int height);

    /// <summary>True once the game itself has asked to end.</summary>
    bool WantsToClose { get; }

    /// <summary>The window is closing: keep what must survive.</summary>
    void Closing();
}
