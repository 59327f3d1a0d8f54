/*
 * Slides an option panel up from below and a button in from each side, and takes them out again.
 * Open first snaps everything to its hidden place and then runs Show after a delay, while Close
 * stores its callback and runs Hide over time. All movement goes through Slide, which drops a
 * node's earlier tween before it starts another.
 */
using Zennora.Game.UI.Screens;

namespace Zennora.Game.Renovation.Scene.RenovationWindow;

/// <summary>
/// A panel with a button at each side that slides in and out as the renovation window does, for the scene to wire; nothing
/// in the game opens it by itself.
/// </summary>
public sealed class RenovationHidePanel(Node optionPanel, Node leftButton, Node rightButton, Node? tooltip) : Component
{
    /// <summary>Called once the option panel has slid out.</summary>
    public Action? OnCompleteHide;

    public float Duration { get; set; } = 0.2f;

    public float DelayBeforeShow { get; set; } = 0.1f;

    public void Open(bool showTooltip, Action? complete)
    {
        // Cleared before the instant Hide, which calls OnCompleteHide on the spot and would run a
        // callback left by an earlier Close.
        OnCompleteHide = null;
        Hide(immediately: true);
        Show(showTooltip, complete);
    }

    public void Close(Action? onComplete)
    {
        OnCompleteHide = onComplete;
        Hide(immediately: false);
    }

    /// <summary>
    /// The callback goes to both buttons and so runs twice, once as each arrives; it must bear
    /// repeating.
    /// </summary>
    public void Show(bool showTooltip, Action? complete)
    {
        tooltip?.Active = false;
        Slide(leftButton, new Vector2(leftButton.Size.X / 2, leftButton.AnchoredPosition.Y), DelayBeforeShow, Duration, complete);
        Slide(rightButton, new Vector2(-rightButton.Size.X / 2, rightButton.AnchoredPosition.Y), DelayBeforeShow, Duration, complete);
        Slide(optionPanel, new Vector2(optionPanel.AnchoredPosition.X, optionPanel.Size.Y / 2), DelayBeforeShow, Duration,
            () => tooltip?.Active = showTooltip);
    }

    public void Hide(bool immediately)
    {
        tooltip?.Active = false;
        var duration = immediately ? 0 : Duration;
        Slide(leftButton, new Vector2(-leftButton.Size.X / 2, leftButton.AnchoredPosition.Y), 0, duration, null);
        Slide(rightButton, new Vector2(rightButton.Size.X / 2, rightButton.AnchoredPosition.Y), 0, duration, null);
        LockWindow.Instance?.SwitchLockScreen(true, this);
        Slide(optionPanel, new Vector2(optionPanel.AnchoredPosition.X, -optionPanel.Size.Y / 2), 0, duration, () =>
        {
            OnCompleteHide?.Invoke();
            LockWindow.Instance?.SwitchLockScreen(false, this);
        });
    }

    private void Slide(Node node, Vector2 to, float delay, float duration, Action? complete)
    {
        Tween.KillAll(node);
        // Jumps only when there is neither time nor delay: with a duration of 0 and a delay of 0.1
        // the node still goes through a tween.
        if (duration <= 0 && delay <= 0)
        {
            node.AnchoredPosition = to;
            complete?.Invoke();
            return;
        }

        node.TweenAnchoredPosition(to, duration).Delay(delay).Id(node).OwnedBy(this).OnComplete(complete);
    }
}
