namespace Umbervault.Game.DevTools.Scripts;

/// <summary>A prototype tool's damage: a first blow, the blows that follow it, and a rate.</summary>
public sealed class ToolsAttribute
{
    public float _BasicDamage;
    public float[]? _SustainedDamage;
    public float _RateDamage;

    public ToolsAttribute() { }

    /// <summary>A copy sharing the other's list of following blows.</summary>
    public ToolsAttribute(ToolsAttribute other)
    {
        _BasicDamage = other._BasicDamage;
        _SustainedDamage = other._SustainedDamage;
        _RateDamage = other._RateDamage;
    }
}
