namespace Zennora.Game.Features.Rewards.Daily;

/// <summary>Given by the popups, whose chain goes on when the player presses play.</summary>
public sealed class DailyTasksWindowData : WindowData
{
    private readonly OneListener _playClick = new();

    public DailyTasksWindowData(Action playClickCallback) => _playClick.Add(playClickCallback);

    /// <summary>Runs the callback at most once.</summary>
    public void PlayClicked()
    {
        _playClick.Invoke();
        _playClick.RemoveAll();
    }
}
