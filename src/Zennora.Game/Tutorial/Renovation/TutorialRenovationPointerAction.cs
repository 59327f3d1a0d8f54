using System.Collections;
using Zennora.Game.Content;
using Zennora.Game.Renovation.Scene.Building;
using Zennora.Game.Renovation.Scene.Input;
using Zennora.Game.Tutorial.Actions;
using Zennora.Game.Tutorial.Board;
using Zennora.Game.Tutorial.Pointers;
using Zennora.Game.Tutorial.Popups;
using Zennora.Game.UI.Layers;

namespace Zennora.Game.Tutorial.Renovation;

/// <summary>
/// A hand that taps on one spot, to invite a long press on the furniture there. While the player holds a piece the hand
/// hides; if nobody presses for a while, the lesson presses the sofa of the first room itself. Done when the piece's
/// renovation window opens. Another window that opens over the house only hides the hand, which comes back, and waits
/// its full time again, once every window has closed.
/// </summary>
public sealed class TutorialRenovationPointerAction : TutorialAction
{
    public const int LessonRoom = 1, LessonFurniture = 9;
    private const float HoldTime = 0.3f;
    private const string TapState = TutorialPointerTemplates.TapClip;

    private readonly float _delay;
    private readonly float _animatorSpeed;
    private readonly Vector2 _anchor;
    private readonly Vector3 _anchoredPosition, _rotation, _scale;
    private readonly UICanvasLayer _uiCanvasLayer;
    private readonly FurnitureHoldHandler _holdHandler = new(HoldTime);
    private bool _wait;
    private Node? _hand;
    private Animator? _anim;
    private ITask? _waitDelayTask;
    private int _delayRun;

    /// <param name="repetitions">How many plays of the tap the hand shows before the lesson presses for the player.</param>
    public TutorialRenovationPointerAction(int repetitions, Vector2 anchor, Vector3 anchoredPosition, Vector3 rotation, Vector3 scale,
        float clipDuration, float clipOffset, float animatorSpeed)
    {
        (_anchor, _anchoredPosition, _rotation, _scale, _animatorSpeed) = (anchor, anchoredPosition, rotation, scale, animatorSpeed);
        _uiCanvasLayer = _managersContexts.UILayersManager.GetTutorialLayer(UITutorialLayer.POPUP);
        _delay = (repetitions * clipDuration + clipOffset) / animatorSpeed;
    }

    /// <summary>Seconds from the hand's first tap to the lesson's own press.</summary>
    public float Delay => _delay;

    /// <summary>Whether the player is holding a piece now.</summary>
    public bool IsWaiting => _wait;

    public bool EnableHand
    {
        set
        {
            if (_hand.Exists())
                _hand.Active = value;
            if (_anim == null || !_anim.Exists())
                return;

            _anim.Enabled = value;
            if (value)
                _anim.Play(TapState);
        }
    }

    public override void Dispose()
    {
        _managersContexts.WindowsManager.OPEN.Remove(OnWindowOpen);
        _managersContexts.WindowsManager.CLOSE_ALL.Remove(OnAllWindowsClosed);
        SubscribeOnFurnitureActions(false);
        DisableThread();
        base.Dispose();
    }

    public void DisableThread()
    {
        _waitDelayTask?.Abort();
        _waitDelayTask = null;
    }

    public void SubscribeOnFurnitureActions(bool subscribe)
    {
        if (subscribe)
        {
            EnvironmentManager.OnFurnitureHold.Add(OnHold);
            RaycastThrow.HoldEndEvent.Add(OnEndHold);
            return;
        }

        EnvironmentManager.OnFurnitureHold.Remove(OnHold);
        RaycastThrow.HoldEndEvent.Remove(OnEndHold);
    }

    public void OnHold(Furniture furniture)
    {
        _wait = true;
        EnableHand = false;
        DisableThread();
    }

    public void OnEndHold()
    {
        _wait = false;
        EnableHand = true;
        if (_managersContexts.WindowsManager.State == StateWindowManager.UnActive)
            StartDelay();
    }

    public void OnWindowOpen(WindowType windowType)
    {
        if (windowType != WindowType.Renovation)
        {
            EnableHand = false;
            DisableThread();
            _managersContexts.WindowsManager.CLOSE_ALL.Remove(OnAllWindowsClosed);
            _managersContexts.WindowsManager.CLOSE_ALL.Add(OnAllWindowsClosed);
            return;
        }

        _managersContexts.WindowsManager.OPEN.Remove(OnWindowOpen);
        _managersContexts.WindowsManager.CLOSE_ALL.Remove(OnAllWindowsClosed);
        SubscribeOnFurnitureActions(false);
        DisableThread();
        EnableHand = false;
        Complete(true);
    }

    private void OnAllWindowsClosed()
    {
        _managersContexts.WindowsManager.CLOSE_ALL.Remove(OnAllWindowsClosed);
        if (_wait)
            return;

        EnableHand = true;
        StartDelay();
    }

    protected override bool Do()
    {
        SpawnHand();
        InitHand();
        return false;
    }

    private void SpawnHand()
    {
        if (TutorialMarkers.Make(PrefabName.TutorialHand, _uiCanvasLayer.Node) is not { } hand)
            return;

        _hand = hand;
        if (TutorialMarkers.HandAnimator(hand) is { } animator)
            (_anim = animator).Speed = _animatorSpeed;
        (hand.AnchorMin, hand.AnchorMax) = (_anchor, _anchor);
        hand.AnchoredPosition = new Vector2(_anchoredPosition.X, _anchoredPosition.Y);
        hand.LocalAngle = _rotation.Z;
        hand.LocalScale = new Vector2(_scale.X, _scale.Y);
        _managersContexts.TutorialCleanupManager.AddForCleanup(hand);
    }

    private void InitHand()
    {
        _wait = false;
        SubscribeOnFurnitureActions(true);
        _tutorialManager.HideBlocker();
        _managersContexts.WindowsManager.OPEN.Add(OnWindowOpen);
        StartDelay();
        EnableHand = true;
        if (_managersContexts.WindowsManager.State != StateWindowManager.UnActive)
            _managersContexts.WindowsManager.CLOSE_ALL.Add(OnAllWindowsClosed);
    }

    private void StartDelay()
    {
        DisableThread();
        _waitDelayTask = _managersContexts.TaskManager.TaskScheduler.Execute(WaitDelayRoutine(++_delayRun));
    }

    private IEnumerator WaitDelayRoutine(int run)
    {
        yield return new TaskWait((int)(_delay * 1000));

        if (run == _delayRun && _waitDelayTask != null && _managersContexts.WindowsManager.State == StateWindowManager.UnActive)
        {
            if (_anim.Exists())
                _anim.Enabled = false;
            SubscribeOnFurnitureActions(false);
            if (DataAgregator.GetBuilding()?.buildingLogic.GetFurnitureFromRoom(LessonRoom, LessonFurniture) is { } furniture)
                _holdHandler.OnHold(HoldPoint(), furniture);
            // The lesson's own press is an ordinary road, so it is logged as news: errors are kept for faults, and the test
            // runs and bots fail on any.
            Log.Info(Channel.Tutorial, "Action complete");
        }

        if (run == _delayRun)
            _waitDelayTask = null;
    }

    // The ring shows under the hand's finger, wherever the layout has put the hand.
    private Vector2 HoldPoint() => _hand.Exists() ? _hand.Position : Vector2.Zero;
}
