/*
 * Drives the splashes between house and puzzle. ShowStart announces the splash, places a random
 * tip and starts the dots on the timer's ticks; HideEnd undoes this and sets input back to normal.
 * The two subclasses differ only in the tips they offer.
 */
using Zennora.Game.Content;
using Zennora.Game.Renovation.Scene.Input;

namespace Zennora.Game.UI.Screens.Splashes;

/// <summary>Shows one of its tips at random, and cycles the dots.</summary>
public abstract class TransitionSplashMediator : BaseWindowMediator<TransitionSplashView>
{
    private const int DotMilliseconds = 500;

    private readonly Queue<string> _dotsQueue = new([".", "..", "..."]);
    private Node? _tip;
    private long _finishTime;

    protected abstract IEnumerable<Tip> Tips { get; }

    private TimerManager Timer => _managersContexts.GlobalTimersManagers.TimerManager;

    protected override void ShowStart()
    {
        Target.Show();
        base.ShowStart();
        Target.InputBlock = true;
        _managersContexts.SplashEventsManager.SplashWindowShowed();
        ShowTip(Chance.Decoration.Pick([.. Tips]).Template);
        Target.LoadingLabel = LocalizationKeys.UI.TXT_LOADING;
        CycleDots();
        Timer.TICK += TimerOnTick;
    }

    protected override void HideEnd()
    {
        base.HideEnd();
        // Pairs with the subscription in ShowStart; without it, each further showing would add
        // another handler.
        Timer.TICK -= TimerOnTick;
        _managersContexts.SplashEventsManager.SplashWindowClosed();
        RaycastThrow.inputChecker?.SetInputMode(InputMode.normal);
    }

    private void ShowTip(PrefabName template)
    {
        // The card of an earlier showing goes first, or two would lie on the same panel.
        _tip?.DestroyNow();
        _tip = _managersContexts.PrefabManager.GetPrefab<Template>(template)?.Instantiate(Target.TipPanel);
    }

    private void TimerOnTick()
    {
        if (Clock.Milliseconds >= _finishTime)
            CycleDots();
    }

    private void CycleDots()
    {
        // The queue turns in a circle: ".", "..", "...", then "." again. The time is compared only
        // on ticks, so each step lasts at least 500 ms.
        var dots = _dotsQueue.Dequeue();
        _dotsQueue.Enqueue(dots);
        Target.DotsLabel = dots;
        _finishTime = Clock.Milliseconds + DotMilliseconds;
    }
}

public sealed class Match2ToRenovationSplashWindowMediator : TransitionSplashMediator
{
    protected override IEnumerable<Tip> Tips => Tip.OnTheHouse;
}

public sealed class RenovationToMatch2SplashWindowMediator : TransitionSplashMediator
{
    /// <summary>
    /// A negative CurrentLevel counts as 0, which still leaves the tips that need no level.
    /// </summary>
    protected override IEnumerable<Tip> Tips =>
        Tip.OnThePuzzle.Where(tip => tip.FromLevel <= Math.Max(0, _managersContexts.GameValuesManager.CurrentLevel));
}
