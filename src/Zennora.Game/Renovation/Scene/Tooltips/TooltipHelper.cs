using System.Collections;
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Scene.Tooltips;

/// <summary>One bubble's content, animation and following, as the characters' bubbles use it.</summary>
public sealed class TooltipHelper : IDisposable
{
    private const int LongestTimer = 59;

    /// <summary>False once the bubble belongs to a character, which it does for the life of the house.</summary>
    public bool isAvailabe = true;

    public Vector2 defaultTooltipSize = new(630, 0);

    private readonly TooltipView _view;
    private readonly Component _monobehaviour;
    private readonly TooltipAnimator _tooltipAnimator;
    private readonly TooltipFollower _tooltipFollower;
    private readonly ClockWatch _timer = new();

    public TooltipHelper(TooltipView view, Component tooltipMonobehaviour)
    {
        _view = view;
        _monobehaviour = tooltipMonobehaviour;
        _tooltipAnimator = new TooltipAnimator(tooltipMonobehaviour, view.GetRectTransform());
        _tooltipFollower = new TooltipFollower(_tooltipAnimator, view.GetRectTransform(), view.GetTailTransform());
    }

    public TooltipView View => _view;

    public TooltipAnimator Animator => _tooltipAnimator;

    public TooltipFollower Follower => _tooltipFollower;

    public void Initialize(TooltipRestriction? restriction) => _tooltipFollower.SetScreen(restriction);

    public void CreateRestrictions() => _tooltipFollower.CreateRestrictions();

    /// <summary>
    /// Sizes the bubble around the line at once, so that it is placed with its own size from its first frame and never
    /// starts over another bubble to jump clear of it a frame later; once more at the end of the frame, for a layout that
    /// changes meanwhile.
    /// </summary>
    public void SetTooltip(string text)
    {
        RestartTimer();
        _view.SetText(text);
        SetTooltipSize(setDefault: true);
        FitNow();
        if (_monobehaviour.IsAlive && _monobehaviour.Node.ActiveInHierarchy)
            _monobehaviour.StartRoutine(FitToText());
    }

    public void SetTooltip(Sprite? sprite)
    {
        RestartTimer();
        _view.SetSprite(sprite);
    }

    public void Show(Node characterTransform, float delay, float aliveTime, Action? OnDone)
    {
        StopFadeTween();
        _tooltipFollower.SetCharacterTransform(characterTransform);
        _tooltipAnimator.Animate(delay, aliveTime, OnDone);
        if (delay == 0)
            SoundController.PlaySound(SoundsUIName.Tooltip_appear);
        else
            Tween.Call(delay, static () => SoundController.PlaySound(SoundsUIName.Tooltip_appear)).OwnedBy(_monobehaviour);
    }

    public void Hide(Action? OnDone)
    {
        StopFadeTween();
        _tooltipAnimator.Hide(OnDone);
        _tooltipAnimator.StopPlaying();
    }

    public void SetTooltipBehaviour(GameMode gameMode) => _tooltipAnimator.SetAliveTime(gameMode == GameMode.free ? 3 : 2);

    public void SetTooltipSize(bool setDefault) =>
        _view.GetRectTransform().Size = setDefault ? defaultTooltipSize : _view.GetBackgroundSize();

    public void RestartTimer() => _timer.Restart();

    public void StopFadeTween()
    {
        _timer.Reset();
        _tooltipAnimator.StopAnimation();
    }

    /// <summary>Whole seconds since the content was set; past a minute the watch starts again from 0.</summary>
    public int GetTimer()
    {
        var seconds = (int)_timer.ElapsedSeconds;
        if (seconds <= LongestTimer)
            return seconds;

        _timer.Reset();
        return 0;
    }

    public Routine? GetAnimation() => _tooltipAnimator.GetAnimation();

    public Component GetMonobehaviour() => _monobehaviour;

    public void Dispose() => _tooltipFollower.Dispose();

    private IEnumerator FitToText()
    {
        yield return Wait.EndOfFrame;
        Fit();
    }

    private void FitNow()
    {
        Layout.Rebuild(_view.GetBackgroundNode());
        Fit();
    }

    private void Fit()
    {
        var size = _view.GetBackgroundSize();
        _tooltipFollower.SetTailRestrictions(size);
        _view.GetRectTransform().Size = size;
    }
}
