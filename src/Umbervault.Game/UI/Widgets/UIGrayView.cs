using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Game.UI.Widgets;

/// <summary>
/// Switches the sprite on its object between its own look and its grey twin (the look of something spent or out of
/// reach). The look the sprite had at the first switch is what "normal" goes back to.
/// </summary>
public class UIGrayView : Component
{
    /// <summary>The grey look; every sprite has a grey twin of the same name.</summary>
    public const bool grayAtlas = true;

    /// <summary>The sprite's own look, remembered at the first switch.</summary>
    [NonSerialized] public bool? normalAtlas;

    [field: NonSerialized] public Sprite? sprite { get; private set; }

    /// <summary>
    /// Words on the object that fade with the grey look, where a dark sprite's grey twin alone is hard to tell from it.
    /// </summary>
    public Label[] fading = [];

    public const float FadedAlpha = 0.4f;

    /// <summary>
    /// The child that holds a button's words. A button greyed with no words named fades these: every face greys to a
    /// dim one, and bright words left on it would read as a live dark button.
    /// </summary>
    public const string CaptionName = "Caption";

    [NonSerialized] bool captionSought;

    Label[] Fading()
    {
        if (fading.Length > 0 || captionSought) return fading;
        captionSought = true;
        if (GetComponent<Button>() is not null && Transform.Find(CaptionName)?.SceneObject.GetComponent<Label>() is { } caption) fading = [caption];
        return fading;
    }

    public Sprite? GetSprite()
    {
        if (sprite is null)
        {
            sprite = GetComponent<Sprite>();
            normalAtlas = sprite?.Grey;
        }
        return sprite;
    }

    public void ChangeToGray()
    {
        if (GetSprite() is { } s) s.Grey = grayAtlas;
        foreach (var label in Fading()) label.Alpha = FadedAlpha;
    }

    public void ChangeToNormal()
    {
        if (GetSprite() is { } s) s.Grey = normalAtlas ?? false;
        foreach (var label in Fading()) label.Alpha = 1f;
    }

    public void SetGray(bool value)
    {
        if (value) ChangeToGray();
        else ChangeToNormal();
    }
}
