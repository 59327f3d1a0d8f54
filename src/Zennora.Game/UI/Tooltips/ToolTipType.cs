namespace Zennora.Game.UI.Tooltips;

/// <summary>A value's name is the name of its template. Scenario files store the values.</summary>
public enum ToolTipType
{
    None,
    Hero_ToolTip_UpperLeft, Hero_ToolTip_UpperCenter, Hero_ToolTip_UpperRight,
    Hero_ToolTip_MiddleLeft, Hero_ToolTip_MiddleCenter, Hero_ToolTip_MiddleRight,
    Hero_ToolTip_BottomLeft, Hero_ToolTip_BottomCenter, Hero_ToolTip_BottomRight,
    Text_ToolTip_Top, Text_ToolTip_Right, Text_ToolTip_Bottom, Text_ToolTip_Left,
    Hero_ToolTip_Match2,
}
