/*
 * Components that place the canvas on their node in a sorting layer, at an order chosen by a
 * sub-layer name. The base class reads SortingLayerName and SortingOrder in OnCreate and writes
 * both to the canvas. The layer is fixed by the class, and the sub-layer decides only the order
 * inside it.
 */
namespace Zennora.Game.UI.Layers;

public enum HudSubLayer { Default, InfoBubble }

public enum PopupSubLayer { Default, PopupWindowName }

public enum WindowsSubLayer
{
    Default, Cards, Bank, Bubbles, Smiles, MoneyBet, ContextPokerMenu, CardEffects, BetPanel, InfoBubble, EmotionsPanel,
}

public sealed class HudSubLayerOverride(HudSubLayer subLayer) : UISubLayerOverride<HudSubLayer>(subLayer)
{
    public override UISubLayer SortingLayerName => UISubLayer.UI_HUD;

    public override int SortingOrder => SubLayer == HudSubLayer.InfoBubble ? 10 : 0;
}

public sealed class PopupSubLayerOverride(PopupSubLayer subLayer) : UISubLayerOverride<PopupSubLayer>(subLayer)
{
    public override UISubLayer SortingLayerName => UISubLayer.UI_POPUP;

    public override int SortingOrder => SubLayer == PopupSubLayer.PopupWindowName ? 10 : 0;
}

public sealed class WindowsSubLayerOverride(WindowsSubLayer subLayer) : UISubLayerOverride<WindowsSubLayer>(subLayer)
{
    public override UISubLayer SortingLayerName => UISubLayer.UI_WINDOWS;

    /// <summary>
    /// These numbers, not the enum's order, rank the canvases: EmotionsPanel is declared last but
    /// gets 5, below Cards at 10. A member without an arm gets 0, like Default.
    /// </summary>
    public override int SortingOrder => SubLayer switch
    {
        WindowsSubLayer.EmotionsPanel => 5,
        WindowsSubLayer.Cards => 10,
        WindowsSubLayer.CardEffects => 20,
        WindowsSubLayer.Bank => 30,
        WindowsSubLayer.Bubbles => 40,
        WindowsSubLayer.Smiles => 50,
        WindowsSubLayer.BetPanel => 60,
        WindowsSubLayer.MoneyBet => 70,
        WindowsSubLayer.ContextPokerMenu => 80,
        WindowsSubLayer.InfoBubble => 90,
        _ => 0,
    };
}
