namespace Umbervault.Content.Tests.Lint;

/// <summary>One named rule the content must keep; it lists every place that breaks it.</summary>
public sealed record ContentRule(string Name, Func<ContentSet, IEnumerable<Problem>> Check)
{
    public override string ToString() => Name;
}
