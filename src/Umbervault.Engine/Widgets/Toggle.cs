using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Widgets;

/// <summary>
/// An on/off switch, alone or in a group of tabs (same non-zero <see cref="Group"/>: turning one on turns the others
/// off). Before its start, setting the value only stores it; at its start it raises <see cref="OnChange"/> once with
/// that value; afterwards on every real change, by tap or by code. A <see cref="Validator"/> may refuse a change.
/// A group that may not be empty keeps its last toggle on.
/// </summary>
public sealed class Toggle : Component, IUiEventHandler
{
    bool startsActive;
    [NonSerialized] bool value, hasStarted;

    public int Group { get; set; }

    /// <summary>Lets the last toggle of a group be turned off.</summary>
    public bool OptionCanBeNone { get; set; }

    /// <summary>Shown (alpha 1) while on and hidden (alpha 0) while off: a check mark or a tab's lit face.</summary>
    public Widget? ActiveWidget { get; set; }

    /// <summary>Made active while on and inactive while off.</summary>
    public SceneObject? ActiveObject { get; set; }

    /// <summary>Asked with the wanted value before a tap or code changes it; false refuses.</summary>
    public Func<bool, bool>? Validator { get; set; }

    public UiActionList OnChange { get; } = new();

    /// <summary>The toggle whose change handlers are running.</summary>
    public static Toggle? Current { get; private set; }

    public bool Value
    {
        get => hasStarted ? value : startsActive;
        set
        {
            if (!hasStarted)
            {
                startsActive = value;
                return;
            }
            if (Validator is { } validator && !validator(value)) return;
            if (value || Group == 0 || OptionCanBeNone || !this.value) Set(value, notify: true);
        }
    }

    /// <summary>Sets the value without asking the validator or the group rule; change handlers run when asked.</summary>
    public void Set(bool state, bool notify = true)
    {
        if (!hasStarted)
        {
            startsActive = state;
            return;
        }
        if (value == state) return;
        if (state && Group != 0)
            foreach (var other in WidgetSystem.Toggles.ToArray())
                if (other != this && other.Group == Group && IsAlive(other)) other.Set(false, notify);
        value = state;
        ShowState();
        if (!notify) return;
        var previous = Current;
        Current = this;
        try { OnChange.Invoke(); }
        finally { Current = previous; }
    }

    /// <summary>The toggle of the group that is on, if any.</summary>
    public static Toggle? GetActiveToggle(int group)
    {
        foreach (var t in WidgetSystem.Toggles)
            if (t.Group == group && t.Value && IsAlive(t)) return t;
        return null;
    }

    public void OnUiClick()
    {
        if (Enabled) Value = !Value;
    }

    void ShowState()
    {
        if (ActiveWidget is { } w && IsAlive(w)) w.Alpha = value ? 1f : 0f;
        if (ActiveObject is { } o && IsAlive(o)) o.SetActive(value);
    }

    protected internal override void OnCreate() => WidgetSystem.Toggles.Add(this);

    protected internal override void OnStart()
    {
        hasStarted = true;
        value = !startsActive;
        Set(startsActive, notify: true);
    }

    protected internal override void OnDestroy() => WidgetSystem.Toggles.Remove(this);
}
