using Umbervault.Engine.Widgets;

namespace Umbervault.Game.UI.Widgets;

/// <summary>
/// Switches the sprite on its object between its own picture and that picture's grey twin, the look of something
/// that cannot be used yet (it still takes touches).
/// </summary>
public class UIGrayView : Umbervault.Engine.Scene.Component
{
    /// <summary>The sprite on the same object, found at the first switch.</summary>
    [NonSerialized] Sprite? sprite;

    public Sprite? GetSprite() => sprite ??= GetComponent<Sprite>();

    public void ChangeToGray()
    {
        if (GetSprite() is { } s) s.Grey = true;
    }

    public void ChangeToNormal()
    {
        if (GetSprite() is { } s) s.Grey = false;
    }

    public void SetGray(bool value)
    {
        if (value) ChangeToGray();
        else ChangeToNormal();
    }
}
