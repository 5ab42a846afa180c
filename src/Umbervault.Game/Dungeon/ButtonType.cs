namespace Umbervault.Game.Dungeon;

/// <summary>The action buttons of a selected building; 7 to 13 are the function buttons of particular rooms.</summary>
public enum ButtonType
{
    Button_Upgrade = 0,
    Button_Instant = 1,
    Button_SpeedUP = 2,
    Button_Information = 3,
    Button_Cancel = 4,
    Button_Rotation = 5,
    Button_Unlock = 6,
    Button_Bu001 = 7,
    Button_Bu008 = 8,
    Button_Bu011 = 9,
    Button_Bu013 = 10,
    Button_Bu014 = 11,
    Button_Re001 = 12,
    Button_Re002 = 13,
    Button_Remove = 14,
}
