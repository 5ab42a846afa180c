namespace Umbervault.Desktop.Hosting;

/// <summary>What runs inside the window: ticked at a fixed rate, drawn when there is time, told when the window closes.</summary>
public interface IWindowClient : IDisposable
{
    /// <summary>One logic step of <see cref="FixedStepClock.TickSeconds"/>.</summary>
    void Tick();

    /// <summary>Draws the current state into the back buffer of the given size in pixels.</summary>
    void Draw(int width, int height);

    /// <summary>The player closed the window: keep what must survive.</summary>
    void Closing();
}
