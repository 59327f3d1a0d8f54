using Zennora.Game.Level.Hud.Boosters;
using Zennora.Game.Match3.Engine.Boosters;
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Tutorial.Actions;

/// <summary>
/// Holds a booster's button over the darkening until the booster has played or is dropped: by its button, by a window that
/// opens, by every goal being met, by the level being left, or, outside a lesson, by a tap on the darkening.
/// </summary>
public sealed class WaitClickAbility : TutorialAction
{
    private readonly UILinkKey _key;
    private readonly bool _fromTutorial;
    private readonly Subscriptions _board = new(), _screen = new();
    private HudGeneralAbilityButton? _view;
    private Canvas? _canvas;
    private bool _done;

    /// <summary>Listens to the booster from here on, so that one used before this act runs still ends it.</summary>
    public WaitClickAbility(UILinkKey key, bool fromTutorial)
    {
        (_key, _fromTutorial) = (key, fromTutorial);
        _board.Add(Match2Events.OnStartAbility, OnAbilityStartClick);
        _board.Add(Match2Events.OnAbilityCompleted, OnAbilityComplete);

        // The bar drops the booster in hand when the level is left, and the board may go without a word.
        _board.Add(Match2Events.OnAbilityUnSelected, Finish);
        _board.Add(Match2Events.OnMatch2Disposed, Finish);
    }

    public override void Dispose()
    {
        base.Dispose();
        _board.Dispose();
        _screen.Dispose();
    }

    /// <summary>The four booster buttons, which end the act when pressed.</summary>
    public static bool IsClickKey(UILinkKey key) => TutorialShowUI.IsAbilityKey(key);

    protected override bool Do()
    {
        _screen.Add(Match2Events.OnAllGoalsComplete, OnAllGoalsComplete);
        if (!_fromTutorial)
            _screen.Add(_tutorialManager.ON_BLOCKER_CLICK, OnBlockerClick);
        _screen.Add(_managersContexts.WindowsManager.OPEN, OnWindowOpen);

        _view = _uiLinkStorageManager.GetComponent(_key) as HudGeneralAbilityButton;

        // A lesson's last act comes after its booster was used; one that has already played leaves nothing to wait for.
        if (_view == null || (_fromTutorial && !Match2Events.IsAbilitySelect && !Match2Events.IsAbilityActive))
        {
            Finish();
            return false;
        }

        // Lifted over the darkening; only a booster's own button takes taps up there.
        if (_view.Node.Get<Canvas>() is not { } canvas)
            _canvas = canvas = _view.Node.Add(new Canvas { TakesTaps = IsClickKey(_key) });
        (canvas.Enabled, canvas.OverrideSorting, canvas.SortingLayer) = (true, true, "UI");

        if (IsClickKey(_key))
            _view.ON_CLICK.Add(OnAbilityButtonClick);
        return false;
    }

    private void OnAbilityButtonClick(BoosterType booster) => Finish();

    private void OnAbilityStartClick(AbilityId ability)
    {
        _tutorialManager.ON_BLOCKER_CLICK.Remove(OnBlockerClick);
        _managersContexts.HudManager.DeactivateAbility();
    }

    private void OnAbilityComplete(AbilityId ability) => Finish();

    private void OnBlockerClick()
    {
        _tutorialManager.ON_BLOCKER_CLICK.Remove(OnBlockerClick);
        _view?.OnClick();
    }

    private void OnWindowOpen(WindowType window)
    {
        _managersContexts.WindowsManager.OPEN.Remove(OnWindowOpen);
        _view?.OnClick();
    }

    private void OnAllGoalsComplete()
    {
        Match2Events.OnAllGoalsComplete.Remove(OnAllGoalsComplete);
        _view?.Select(false);
        _view?.OnClick();
    }

    private void Finish()
    {
        if (_done)
            return;

        _done = true;
        _board.Dispose();
        _screen.Dispose();
        _managersContexts.HudManager.DeactivateAbility();
        Match2Events.SetActiveTutorial(false);
        _managersContexts.TutorialCleanupManager.AddForCleanup(_canvas);
        _managersContexts.TutorialCleanupManager.CleanUp();
        _view?.ON_CLICK.Remove(OnAbilityButtonClick);
        Complete(true);
    }
}
