using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;

namespace Umbervault.Engine.Widgets;

/// <summary>One immediate-mode label, or a button when it has a fill.</summary>
internal readonly record struct ImmediateItem(Rect Rect, string Text, float FontSize, Color TextColor, Color? Fill);
