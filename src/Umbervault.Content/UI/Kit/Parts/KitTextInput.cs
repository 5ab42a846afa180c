using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Content.UI.Kit.Parts;

/// <summary>A text field's look: the placeholder in the current language, and a lit brass edge while typing.</summary>
public sealed class KitTextInput : Component
{
    public InputField? Field { get; set; }
    public Sprite? Frame { get; set; }
    public Caption Placeholder { get; set; }

    protected override void OnEnable()
    {
        if (Field is { } field)
        {
            field.DefaultText = Placeholder.Resolve();
            field.Value = field.Value;
        }
    }

    protected override void OnUpdate()
    {
        if (Field is { } field && Frame is { } frame)
            frame.SpriteName = field.IsSelected ? KitSprites.FieldFocus : KitSprites.Field;
    }
}
