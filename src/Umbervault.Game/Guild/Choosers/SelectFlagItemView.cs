using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Protocol.Tables.Guild;

namespace Umbervault.Game.Guild.Choosers;

/// <summary>
/// One flag of the chooser: its picture and the mark of the chosen one. Unlike a language row it tells no one but
/// its chooser of a tap.
/// </summary>
public sealed class SelectFlagItemView : BaseComponet
{
    public Button? flagClickButton;
    public Sprite? flagSprite;
    public SceneObject? select;

    public event Action<SelectFlagItemView>? onClick;

    public GuildFlagSetting? guildFlagSetting { get; private set; }

    protected override void OnCreate() => flagClickButton?.OnClick.Add(Clicked);

    protected override void OnDestroy() => flagClickButton?.OnClick.Remove(Clicked);

    void Clicked() => onClick?.Invoke(this);

    public void SetGuildFlag(GuildFlagSetting setting)
    {
        guildFlagSetting = setting;
        UpdateFlagView(setting.pictureName);
    }

    public void UpdateFlagView(string pictureName)
    {
        if (flagSprite is not null) flagSprite.SpriteName = pictureName;
    }

    public void Select(bool selected) => select?.SetActive(selected);
}
