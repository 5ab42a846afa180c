namespace Umbervault.Game.Arena.Lockstep;

/// <summary>Something the lockstep clock runs once per game frame, with the game frame's length.</summary>
public interface IHasGameFrame
{
    void Update(int deltaMillisecond);
}
