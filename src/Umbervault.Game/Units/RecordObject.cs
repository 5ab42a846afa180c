namespace Umbervault.Game.Units;

/// <summary>Marks the objects whose acts a battle record keeps: it has no operations.</summary>
public interface RecordObject;
