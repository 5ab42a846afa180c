namespace Umbervault.Game.UI.MessageBox;

public static partial class MessageShowService
{
    /// <summary>The body of a shortage of one resource and the placeholder in it that receives the missing amount.</summary>
    public sealed class ResourceNotEnoughMessageContent(string contentKey, string replaceKeyWord)
    {
        public string contentKey = contentKey;
        public string replaceKeyWord = replaceKeyWord;
    }
}
