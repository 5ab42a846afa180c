namespace Umbervault.Game.UI.Tips;

/// <summary>A battle tip: shown at one anchor without layout, played once like a normal tip.</summary>
public class BattleMessageTipUIView : NormalMessageTipUIView;
