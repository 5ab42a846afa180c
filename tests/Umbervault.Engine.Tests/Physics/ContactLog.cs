/*
 * Turns the six contact callbacks of a component into lines of text, so a test can check who heard
 * what and in which order. Each callback hands its event name and the other collider to Add, which
 * appends to Lines at once.
 */
using Umbervault.Engine.Physics;
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Tests.Physics;

/// <summary>Writes every contact event of its object into a shared list as "object:Event:other".</summary>
public sealed class ContactLog : Component
{
    /// <summary>
    /// Starts as a private list. Logs share one order of events only after a test gives them the
    /// same list.
    /// </summary>
    public List<string> Lines { get; set; } = [];

    void Add(string what, Collider other) => Lines.Add($"{Name}:{what}:{other.Name}");

    protected override void OnTriggerEnter(Collider other) => Add("TriggerEnter", other);
    protected override void OnTriggerStay(Collider other) => Add("TriggerStay", other);
    protected override void OnTriggerExit(Collider other) => Add("TriggerExit", other);
    protected override void OnCollisionEnter(Collision collision) => Add("CollisionEnter", collision.Collider);
    protected override void OnCollisionStay(Collision collision) => Add("CollisionStay", collision.Collider);
    protected override void OnCollisionExit(Collision collision) => Add("CollisionExit", collision.Collider);
}
