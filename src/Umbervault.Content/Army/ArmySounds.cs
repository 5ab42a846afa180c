namespace Umbervault.Content.Army;

/// <summary>The sounds the army's buttons play.</summary>
internal static class ArmySounds
{
    /// <summary>A troop ordered or taken out of the queue: the interface's short click.</summary>
    public const string Order = "Audios/Effect/Click";
}
