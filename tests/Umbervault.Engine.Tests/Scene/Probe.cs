/*
 * Journals lifecycle hooks and pings as "Label.hook" strings in one static list, so the order of
 * calls across several probes can be compared. Entries stay until a caller clears the list.
 */
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Tests.Scene;

/// <summary>A component that writes each hook it receives into a shared journal.</summary>
public class Probe : Component
{
    public static List<string> Journal { get; } = [];
    public string Label = "";
    public Probe? Partner;
    public List<SceneObject> Links = [];

    void Note(string hook) => Journal.Add($"{Label}.{hook}");

    protected override void OnCreate() => Note("create");
    protected override void OnEnable() => Note("enable");
    protected override void OnStart() => Note("start");
    protected override void OnUpdate() => Note("update");
    protected override void OnDisable() => Note("disable");
    protected override void OnDestroy() => Note("destroy");

    /// <summary>
    /// A null argument formats as nothing, so label "a" gives "a.ping:".
    /// </summary>
    public void Ping(object? argument) => Journal.Add($"{Label}.ping:{argument}");
}
