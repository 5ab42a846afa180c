using Umbervault.Engine.Bundles;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;

namespace Umbervault.Engine.Widgets;

/// <summary>
/// A picture from the sprite catalogue, by name ("" and "None" draw nothing): stretched, nine-sliced or filled,
/// tinted by its colour, and drawn from its grey twin when <see cref="Grey"/> is set (the look of something that
/// cannot be used, which still takes touches).
/// </summary>
public sealed class Sprite : Widget
{
    string spriteName = "";
    float fillAmount = 1f;

    [ResourceName(ResourceKind.Sprite)]
    public string SpriteName
    {
        get => spriteName;
        set { if (spriteName != (value ?? "")) { spriteName = value ?? ""; MarkChanged(); } }
    }

    public bool HasSprite => !UiSprites.IsEmptyName(spriteName);

    public SpriteType Type { get; set; } = SpriteType.Simple;
    public FillDirection FillDirection { get; set; } = FillDirection.Horizontal;

    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = float.IsNaN(value) ? 0 : Math.Clamp(value, 0f, 1f);
    }

    public bool InvertFill { get; set; }

    /// <summary>
    /// A bar's fill of a nine-sliced picture (horizontal or vertical) draws its filled share nine-sliced, so a long bar
    /// keeps the picture's round ends instead of stretching them into tapers.
    /// </summary>
    public bool SliceFill { get; set; }

    public bool FillCenter { get; set; } = true;
    public bool Grey { get; set; }

    /// <summary>The catalogue's entry for the sprite, if any.</summary>
    public SpriteInfo? Info => UiSprites.Find(spriteName);

    /// <summary>Takes the sprite's natural size (and snaps to whole pixels).</summary>
    public override void MakePixelPerfect()
    {
        base.MakePixelPerfect();
        if (Type != SpriteType.Sliced && Info is { } info) SetSize(info.Width, info.Height);
    }

    protected internal override void Fill(UiGeometry geometry, Color tint)
    {
        if (!HasSprite) return;
        var rect = DrawingRect;
        switch (Type)
        {
            case SpriteType.Sliced when Info is { HasBorder: true } info:
                SpriteGeometry.Sliced(geometry, spriteName, rect, info, FillCenter, tint, Grey);
                break;
            case SpriteType.Filled when SliceFill && Info is { HasBorder: true } info && FillDirection is FillDirection.Horizontal or FillDirection.Vertical:
                SpriteGeometry.SlicedFill(geometry, spriteName, LocalRect, info, FillDirection, fillAmount, InvertFill, FillCenter, tint, Grey);
                break;
            case SpriteType.Filled:
                SpriteGeometry.Filled(geometry, spriteName, LocalRect, FillDirection, fillAmount, InvertFill, tint, Grey);
                break;
            default:
                SpriteGeometry.Simple(geometry, spriteName, rect, UvOf(rect), tint, Grey);
                break;
        }
    }

    // A cropped drawing rectangle shows the matching part of the picture.
    Rect UvOf(Rect drawn)
    {
        var full = LocalRect;
        if (full.Width <= 0 || full.Height <= 0) return new Rect(0, 0, 1, 1);
        return new Rect((drawn.X - full.X) / full.Width, (drawn.Y - full.Y) / full.Height, drawn.Width / full.Width, drawn.Height / full.Height);
    }
}
