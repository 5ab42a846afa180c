namespace Umbervault.Game.Units.View;

/// <summary>One named state of a legacy animation chain: the clip it plays (possibly none) and its follow-up states.</summary>
public class StateData(string name, string aniName)
{
    public string name = name;
    public string aniName = aniName;
    public List<string> transList = [];

    public void AddTrans(string targetName) => transList.Add(targetName);

    /// <summary>The first follow-up name; none when there is none.</summary>
    public string? GetNextStateName() => transList.Count > 0 ? transList[0] : null;
}
