namespace Zennora.Game.UI.Common.Messages;

/// <summary>A warning that stays until a condition holds. Its button asks the creator to test that, and to answer.</summary>
public class WarningBlockData : WindowData
{
    public OneListener ON_SUCCESS_ACTION = new(), ON_FAIL_ACTION = new();

    private readonly OneListener<Action<bool>> _onActionButtonClick = new();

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

    /// <summary>The name of the sprite above the text.</summary>
    public string Picture { get; init; } = "common/notice";

    public virtual void AddActionCallback(Action<Action<bool>>? actionButtonClickCallback) =>
        _onActionButtonClick.Add(actionButtonClickCallback);

    public void SendActionCallback() => _onActionButtonClick.Invoke(OnConditionIsSatisfied);

    /// <summary>The data serves until its first success.</summary>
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
