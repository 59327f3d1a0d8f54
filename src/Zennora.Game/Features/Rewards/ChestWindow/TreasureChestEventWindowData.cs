namespace Zennora.Game.Features.Rewards.ChestWindow;

/// <param name="onCloseWindow">Runs when the window starts to hide.</param>
/// <param name="onPlayMatch2">Runs when the player goes to play from it.</param>
public sealed class TreasureChestEventWindowData(Action? onCloseWindow, Action? onPlayMatch2) : WindowData
{
    public Action? OnCloseWindow => onCloseWindow;

    public Action? OnPlayMatch2 => onPlayMatch2;
}
