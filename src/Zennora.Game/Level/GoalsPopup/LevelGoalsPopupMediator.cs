/*
 * Runs the goals sign through three phases: letting it down, waiting, and hauling it up. ShowStart
 * fills the sign with the level's goals and queues the phases; NextState takes one from the queue
 * and sets a delayed call for what follows. A tap calls NextState as well, and so cuts the running
 * phase short. Untouched, with the view's lengths of 0.7 and 0.4 seconds, it stays about 2.6
 * seconds. HideEnd then passes control to the power-ups and the tutorial.
 */
using Zennora.Game.UI.Sound;
using Zennora.Game.UI.Windows;

namespace Zennora.Game.Level.GoalsPopup;

/// <summary>Shows a level's goals for a moment, and then hands over to its start power-ups and its lesson.</summary>
public sealed class LevelGoalsPopupMediator : BaseWindowMediator<LevelGoalsPopupView>
{
    private const float WAIT_TIME = 1.5f;

    /// <summary>
    /// The phases still to come. It is empty until ShowStart, so a tap before that does nothing.
    /// </summary>
    private Queue<GoalsWindowState> _statesChain = [];
    private Tween? _delayTween;

    /// <summary>
    /// The values set the order of the phases, because Enum.GetValues returns them sorted by value.
    /// </summary>
    private enum GoalsWindowState { Opening = 1, Waiting, Hiding }

    protected override SoundsUIName OpenPopupSound => SoundsUIName.none;

    protected override SoundsUIName CloseButtonClickSound => SoundsUIName.none;

    public override void Mediate(BaseWindowView value, ManagersContexts managersContexts)
    {
        base.Mediate(value, managersContexts);
        value.CLOSE_BUTTON_CLICK += NextState;
    }

    /// <summary>Nothing but its own last phase closes it, not even the back key.</summary>
    public override void Close() { }

    protected override void ShowStart()
    {
        base.ShowStart();
        _managersContexts.TutorialManager.PreProcessTutorial();

        // Cells of an earlier showing would otherwise stay in the row beside the new ones.
        Target.ClearGoals();
        foreach (var goal in Match2Events.LevelGoal)
        {
            var item = Target.AddItem();
            item.SetIcon(goal.SpriteGoal);
            item.SetCount(goal.CountGoal);
        }

        _statesChain = new(Enum.GetValues<GoalsWindowState>());
        NextState();
        SetUi();
    }

    protected override void HideEnd()
    {
        base.HideEnd();

        // Left running under another window, the last phase would close that one.
        StopDelay();
        if (!_managersContexts.TutorialManager.IsCurrentLevelTutorial)
            Match2Events.ShowStartPowerUps();
        _managersContexts.TutorialManager.Process();
    }

    private void NextState()
    {
        // Once Hiding has begun the queue is empty. Further taps end here and leave the closing
        // call alone.
        if (!_statesChain.TryDequeue(out var state))
            return;

        // After a tap the old phase's call is still pending. If it ran too, it would skip one more
        // phase.
        StopDelay();
        switch (state)
        {
            case GoalsWindowState.Opening:
                After(Target.Play(Target.ShowAnimationName), NextState);
                break;
            case GoalsWindowState.Waiting:
                // Jumps to the end of the animation, for a tap may have cut the letting down
                // short.
                Target.Play(Target.ShowAnimationName, progress: 1);
                After(WAIT_TIME, NextState);
                break;
            case GoalsWindowState.Hiding:
                SoundController.PlaySound(SoundsUIName.GoalsHide);
                // This class's own Close is empty, so only the base method can end the window.
                After(Target.Play(Target.HideAnimationName), base.Close);
                break;
        }
    }

    private void After(float seconds, Action next) => _delayTween = Tween.Call(seconds, next).OwnedBy(Target);

    private void StopDelay() => _delayTween?.Kill();

    private void SetUi() => Target.Skin = _managersContexts.Match2BridgeManager.Look;
}
