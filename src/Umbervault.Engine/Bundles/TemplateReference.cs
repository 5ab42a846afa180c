namespace Umbervault.Engine.Bundles;

/// <summary>A template packed by name: the content code registers the function that builds it under that name.</summary>
public sealed class TemplateReference(string name, string templateName) : Asset(name)
{
    public string TemplateName { get; } = templateName;
}
