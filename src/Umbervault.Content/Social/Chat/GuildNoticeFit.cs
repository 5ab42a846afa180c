using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Social.Chatroom;

namespace Umbervault.Content.Social.Chat;

/// <summary>Sizes a guild notice's plate around its sentence, centred in the row, wrapping a long one.</summary>
public sealed class GuildNoticeFit : Component
{
    public Sprite? Plate { get; set; }

    protected override void OnLateUpdate()
    {
        if (Plate is null || GetComponent<ChatCellGuild>()?.textMessage is not { } label || GetComponent<Widget>() is not { } row) return;
        var size = label.PrintedSize;
        int width = (int)MathF.Ceiling(size.X) + 40, height = (int)MathF.Ceiling(size.Y) + 14;
        if (Plate.Width != width || Plate.Height != height) Plate.SetSize(width, height);
        if (row.Height != height + 10) row.SetSize(row.Width, height + 10);
    }
}
