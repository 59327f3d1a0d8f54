using Zennora.Game.UI.Windows;

namespace Zennora.Game.UI.Common.Messages;

/// <summary>A warning that stays until its condition is met. Its keys are translated at once.</summary>
public class WarningBlockData : WindowData
{
    public OneListener ON_SUCCESS_ACTION = new(), ON_FAIL_ACTION = new();

    private readonly OneListener<Action<bool>> _onActionButtonClick = new();

    /// <param name="actionButtonClickCallback">Tests the condition, and reports to the action that it is given.</param>
    public WarningBlockData(
        string title, string description, string buttonText, LocalesCategory category, Action<Action<bool>>? actionButtonClickCallback)
    {
        TitleLabel = title.Localize(category);
        DescriptionLabel = description.Localize(category);
        ActionButtonLabel = buttonText.Localize(category);
        _onActionButtonClick.Add(actionButtonClickCallback);
    }

    public string TitleLabel { get; set; }

    public string DescriptionLabel { get; set; }

    public string ActionButtonLabel { get; set; }

    public virtual void AddActionCallback(Action<Action<bool>> actionButtonClickCallback) => _onActionButtonClick.Add(actionButtonClickCallback);

    public void SendActionCallback() => _onActionButtonClick.Invoke(OnConditionIsSatisfied);

    public virtual void OnConditionIsSatisfied(bool isSatisfied)
    {
        if (!isSatisfied)
        {
            ON_FAIL_ACTION.Invoke();
            return;
        }

        ON_SUCCESS_ACTION.Invoke();
        ON_SUCCESS_ACTION.RemoveAll();
        ON_FAIL_ACTION.RemoveAll();
    }
}
