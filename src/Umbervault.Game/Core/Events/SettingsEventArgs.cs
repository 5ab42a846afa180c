namespace Umbervault.Game.Core.Events;

/// <summary>The settings window's actions, carried in <see cref="nowEvent"/>; <see cref="ModelEventArgs.model"/> holds any payload.</summary>
public partial class SettingsEventArgs : SharedEventArgs<SettingsEventArgs>
{
    public static SettingsEventArgs Instance => instance ??= new SettingsEventArgs();

    public Events nowEvent;

    public override string ToString() => nowEvent.ToString();
}
