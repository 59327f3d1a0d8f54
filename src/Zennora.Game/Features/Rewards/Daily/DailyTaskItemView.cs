/*
 * Binds one card to one task handler and shows the face that fits the task's state. Init
 * subscribes ChangeState to the handler, and each call first deactivates the face shown, then
 * activates the one for the new state. When the state comes with a new task, the change goes
 * through Swap, which plays the card out, waits, changes the face and plays it back in. The faces
 * read all they show from the handler given to them on activation.
 */
using System.Collections;
using Zennora.Game.Content.Configs;
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Features.Rewards.Daily;

/// <summary>The card of one task slot: its box, and the face of the state that the task is in.</summary>
public sealed class DailyTaskItemView : Component
{
    private const string Appearing = "Appear", Disappearing = "Disappear";
    /// <summary>
    /// Slightly longer than the 0.3 given to the Disappear animation, so the old card has faded
    /// before its face changes.
    /// </summary>
    private const float SwapDelay = 0.35f;

    private readonly Image _rewardIcon, _taskFrame;
    private readonly Node _activeTaskPanel;
    private readonly CanvasGroup _group;
    private readonly Animator _animator;
    private DailyTaskHandler? _data;
    private ManagersContexts? _managers;
    private DailyTaskStateView? _activeStateView;

    public DailyTaskItemView()
    {
        // The component must sit on a node before the lines below can build on Node.
        new Node(nameof(DailyTaskItemView)).Sized(1600, 250).Add(this);
        _group = Node.Add<CanvasGroup>();
        var body = Node.AddCard("Card").Stretched().Node;
        _taskFrame = body.AddPicture("Frame", (Sprite?)null).Stretched(-6);
        _taskFrame.PreserveAspect = false;
        var boxWell = body.AddPicture("Box", "kit/inset").At(Anchor.Left, 130, 0).Sized(200);
        _rewardIcon = boxWell.AddPicture("Icon", (Sprite?)null).Sized(180);
        var faces = body.AddNode("Faces").Stretched(new Insets(250, 0, 20, 0));
        _activeTaskPanel = faces.AddNode("Active").Stretched();
        InProgress = new DailyTaskInProgressStateView(_activeTaskPanel);
        Complete = new DailyTaskCompleteStateView(_activeTaskPanel);
        // The waiting face hangs beside the active panel, not inside it, so it can show while that
        // panel is hidden.
        Wait = new DailyTaskWaitStateView(faces);

        _animator = Node.Add(new Animator { DefaultState = null });
        _animator.Add(Appearing, 0.35f).Alpha(_group, 0, (0.25f, 1)).X(body, 120, (0.35f, 0, Ease.OutBack));
        _animator.Add(Disappearing, 0.3f).Alpha(_group, 1, 0).X(body, 0, (0.3f, -160, Ease.InBack));
    }

    public DailyTaskInProgressStateView InProgress { get; }

    public DailyTaskCompleteStateView Complete { get; }

    public DailyTaskWaitStateView Wait { get; }

    public DailyTaskHandler? Handler => _data;

    public DailyTaskStateView? ActiveState => _activeStateView;

    public bool PanelShown => _activeTaskPanel.Active;

    public float Alpha => _group.Alpha;

    public void Init(DailyTaskHandler handler, ManagersContexts managers)
    {
        // A card can be bound again to another handler; the earlier one must no longer drive it.
        _data?.OnStateChanged.Remove(ChangeState);
        (_data, _managers) = (handler, managers);
        _rewardIcon.Sprite = handler.BoxIcon;
        InProgress.Init();
        Complete.Init();
        Wait.Init();

        // The face shown stays known, so that the change of state below lets go of the task shown before.
        SetFrame();
        // The card stays transparent until Appear plays.
        _group.Alpha = 0;
        // Passing false draws the present state at once, without the swap animation, and before
        // the handler's own changes are listened to.
        ChangeState(handler.State, false);
        handler.OnStateChanged.Add(ChangeState);
    }

    public void ChangeState(DailyTaskState state, bool newTask)
    {
        if (_activeStateView?.IsActive == true)
            _activeStateView.Deactivate();

        if (newTask)
        {
            // No face is active during the wait, since the old one was let go above and the next
            // is activated only when Swap calls back.
            _managers!.TaskManager.TaskScheduler.Execute(Swap(state));
            return;
        }

        switch (state)
        {
            case DailyTaskState.InProgress:
                _activeTaskPanel.Active = true;
                _activeStateView = InProgress;
                break;
            case DailyTaskState.ShowReward:
                _activeTaskPanel.Active = true;
                _activeStateView = Complete;
                break;
            case DailyTaskState.WaitForUpdate:
                _activeTaskPanel.Active = false;
                _activeStateView = Wait;
                break;
        }

        // A card whose first state is None has no face chosen yet, so there is nothing to
        // activate.
        if (_activeStateView != null && _data != null)
            _activeStateView.Activate(_data, _managers!);
    }

    /// <summary>
    /// Called only from Init: a slot's next task is drawn from the same difficulty, so the frame
    /// outlasts a swap. Without a configuration, or with difficulty None, the frame is left as it
    /// was.
    /// </summary>
    public void SetFrame()
    {
        switch (_data?.Config?.taskDifficulty)
        {
            case DailyTaskDifficulty.Easy:
                _taskFrame.Node.Active = false;
                break;
            case DailyTaskDifficulty.Medium:
                _taskFrame.Node.Active = true;
                _taskFrame.Sprite = _managers!.SpriteManager.GetSprite("daily_hard_frame");
                break;
            case DailyTaskDifficulty.Hard:
                _taskFrame.Node.Active = true;
                _taskFrame.Sprite = _managers!.SpriteManager.GetSprite("daily_super_hard_frame");
                break;
        }
    }

    public void Appear() => _animator.Play(Appearing);

    public void Activate() => Appear();

    public void Disappear() => _animator.Play(Disappearing);

    /// <summary>
    /// A card enabled again stays invisible until Appear is played.
    /// </summary>
    protected override void OnDisable() => _group.Alpha = 0;

    /// <summary>
    /// The handler belongs to DailyTasksManager and can outlive the card, so both the card and its
    /// active face unsubscribe here.
    /// </summary>
    protected override void OnDestroy()
    {
        _data?.OnStateChanged.Remove(ChangeState);
        if (_activeStateView?.IsActive == true)
            _activeStateView.Deactivate();
    }

    private IEnumerator Swap(DailyTaskState state)
    {
        Disappear();
        yield return new TaskWait(SwapDelay);
        // False takes the direct path through ChangeState; true would start another swap without
        // end.
        ChangeState(state, false);
        Appear();
    }
}
