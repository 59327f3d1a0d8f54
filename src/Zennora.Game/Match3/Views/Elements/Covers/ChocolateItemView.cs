/*
 * Gives chocolate its own view type, adding nothing to BaseItemView.
 */
namespace Zennora.Game.Match3.Views.Elements.Covers;

public sealed class ChocolateItemView : BaseItemView;
