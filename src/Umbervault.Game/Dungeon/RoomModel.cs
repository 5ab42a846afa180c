namespace Umbervault.Game.Dungeon;

/// <summary>The model of a room: a building with the extra function button its kind's name picks.</summary>
public class RoomModel : BuildingModel
{
    protected override void OnCreate()
    {
        base.OnCreate();
        // The object still bears its template's base name here ("Bu001"), which the button names contain.
        string name = SceneObject.Name;
        foreach (var button in Enum.GetValues<ButtonType>())
            if (button.ToString().Contains(name, StringComparison.Ordinal)) buttonType = button;
    }
}
