/*
 * Passes the widgets fetched in OnCreate to ArmyButtonLook, which draws the entry, count and level
 * on them, so OnCreate has to run before the setters can show anything. A null entry leaves the
 * button as it was.
 */
using Umbervault.Engine.Scene;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Army.Barracks;

/// <summary>Draws a troop waiting for room in the army; it has no remove button.</summary>
public sealed class ReadyHybridButtonView : Component
{
    [NonSerialized] public UIViewArmyHybridButton? uIArmyViewHybridButton;

    protected override void OnCreate()
    {
        uIArmyViewHybridButton = GetComponent<UIViewArmyHybridButton>();
        // Hidden once here; no method of this class shows it again.
        uIArmyViewHybridButton?.reduceButton?.SetActive(false);
    }

    public void SetHybrid(UserHybrid? entry)
    {
        if (entry is not null) ArmyButtonLook.Show(uIArmyViewHybridButton, entry);
    }

    public void SetCount(int count) => ArmyButtonLook.SetCount(uIArmyViewHybridButton, count);

    public void SetLevel(int value) => ArmyButtonLook.SetLevel(uIArmyViewHybridButton, value);

    public void ResetTransform()
    {
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalRotation = Quaternion.Identity;
        Transform.LocalScale = Vector3.One;
    }
}
