namespace Umbervault.Protocol.Messages.TestMessage;

/// <summary>A player shows a sticker.</summary>
public sealed class UseSticker
{
    public string UserID = "";
    public string StickerID = "";
}
