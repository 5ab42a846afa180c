using Umbervault.Protocol.Tables.General;

namespace Umbervault.Game.Core.Events;

/// <summary>The language window's actions; the sender sets <see cref="nowEvent"/> and the row on the shared instance.</summary>
public partial class SelectLanguageEventArgs : EventArgs
{
    static SelectLanguageEventArgs? instance;

    public static SelectLanguageEventArgs Instance => instance ??= new SelectLanguageEventArgs();

    public LanguageSetting? selectLanguage;
    public Events nowEvent;
}
