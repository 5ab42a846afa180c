/*
 * Turns each resource bar call into one line of text and appends it in call order, so a window
 * test can compare the latest line with the order it sent.
 */
using Umbervault.Engine.Scene;
using Umbervault.Game.Shop;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Game.Tests.Shop;

/// <summary>Resource bars that write down what they are told.</summary>
public sealed class RecordingBars : Component, IStoreResourceBars
{
    public readonly List<string> calls = [];

    public void Hide() => calls.Add("hide");

    public void SelectResourceViewShow(StoreEventArgs.Action action) => calls.Add(action.ToString());

    public void UpdateResValue(StoreEventArgs.Action action, ResourceType resourceType, int resourceFrom, int from) =>
        calls.Add($"{action} {resourceType} {resourceFrom} {from}");
}
