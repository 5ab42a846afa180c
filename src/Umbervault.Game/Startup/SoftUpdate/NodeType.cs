namespace Umbervault.Game.Startup.SoftUpdate;

/// <summary>The kind of a soft-update node; the node server is asked the same way for both.</summary>
public enum NodeType : byte
{
    Develop = 0,
    Regist = 1,
}
