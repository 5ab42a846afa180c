namespace Umbervault.Content.UI.Kit.Layout;

/// <summary>A component that sizes and places the children of its object, so they do not lay themselves out.</summary>
public interface ILayoutHost;
