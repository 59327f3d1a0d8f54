/*
 * Turns match events into toasts, from construction until Dispose. A long chain of power-ups earns
 * a slogan, while running out of moves or reaching the goals shows a toast whose callbacks carry
 * the game on. Reached goals are announced only after a running ability has completed.
 */
using Zennora.Game.Match3.Engine;
using Zennora.Game.Match3.Engine.Boosters;

namespace Zennora.Game.UI.Toasts;

/// <summary>The puzzle's toasts. The two that end a level also set off what follows it.</summary>
public sealed class PredefinedNotifications
{
    private const int FirstSloganCount = 3;

    private static readonly string[] Slogans = ["TXT_VERY_GOOD", "TXT_SUPERB", "TXT_INCREDIBLE", "TXT_AWESOME", "TXT_STUNN"];

    private readonly ManagersContexts _managersContexts;

    public PredefinedNotifications(ManagersContexts managersContexts)
    {
        _managersContexts = managersContexts;
        Match2Events.OnAllGoalsComplete += OnAllGoalsComplete;
        Match2Events.OnNoMoves += NotifyNoMoves;
        Match2Events.OnPowerUpsDestroyed += NotifySlogan;
    }

    private NotificationManager Toasts => _managersContexts.NotificationManager;

    public void Dispose()
    {
        Match2Events.OnAllGoalsComplete -= OnAllGoalsComplete;
        Match2Events.OnNoMoves -= NotifyNoMoves;
        Match2Events.OnPowerUpsDestroyed -= NotifySlogan;
        // Still subscribed if the goals were reached and the ability has not completed yet.
        Match2Events.OnAbilityCompleted -= OnAbilityCompleted;
    }

    public void NotifyNoMoves() => Toasts.Notify(
        "TXT_NO_MOVES", NotificationType.Compliment, duration: 1, blockWindows: true,
        labelHideCallback: ClearThen(() => _managersContexts.WindowsManager.ForceOpen(WindowType.m2_LevelRetryPopup)));

    /// <param name="amount">How many power-ups went off in one chain.</param>
    public void NotifySlogan(int amount)
    {
        // Three gives the first slogan, five the third, and seven or more the last. A slogan is
        // dropped, not queued, while a toast is up.
        if (amount >= FirstSloganCount && !Toasts.IsActiveNotificationExist)
            Toasts.Notify(Slogans[Math.Min(amount - FirstSloganCount, Slogans.Length - 1)], NotificationType.Compliment);
    }

    private void OnAllGoalsComplete()
    {
        if (Match2Events.IsAbilityActive)
            Match2Events.OnAbilityCompleted += OnAbilityCompleted;
        else
            NotifyAllGoalsComplete();
    }

    private void OnAbilityCompleted(AbilityId ability)
    {
        // Unsubscribes first, so that a later ability does not announce the goals again.
        Match2Events.OnAbilityCompleted -= OnAbilityCompleted;
        NotifyAllGoalsComplete();
    }

    /// <summary>
    /// The hide callback runs after 0.25 s of fading in, 1.5 s of holding and 0.25 s of fading out.
    /// The faded toast still takes a tap until the game finishes. A tap runs ForceDestroy and ends
    /// the toast, which runs ManualFinalization too if it has not run yet.
    /// </summary>
    private void NotifyAllGoalsComplete() => Toasts.Notify(
        "TXT_ALL_GOALS_COMPLETE", NotificationType.LevelComplete, skippable: true, timeDependent: false, duration: 1,
        blockWindows: true, ClearThen(Match2Events.ManualFinalization), ClearThen(Match2Events.ForceDestroy));

    /// <summary>
    /// The queue is emptied before the next step runs, so older toasts do not follow this one,
    /// while those that the step itself asks for are kept.
    /// </summary>
    private Action ClearThen(Action next) => Toasts.Clear + next;
}
