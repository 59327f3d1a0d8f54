/*
 * Starts, stops and resets the routines that drive a character's animator. PlayAnimations replaces
 * the running routine with one from the type's player; ResetRoutine takes the game mode and
 * chooses between a long reset, a fast one and a bare stop. The players write the asked-for state
 * and the waiting flag into the shared CurrentAnimationData, while the event component reports the
 * state really entered, and the choice of reset compares them. Without an animator the players
 * stay null and the methods do little or nothing.
 */
using System.Collections;
using Zennora.Game.Renovation.Characters.Items;
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Characters.Animation;

/// <summary>
/// Plays a character's body animations, one routine at a time, and brings it back to idle: smoothly through the animator's
/// transitions (a long reset), or at once (a fast one) after a cutscene or when the animation asked for is already shown.
/// </summary>
public sealed class CharacterAnimatorController
{
    /// <summary>The character's node and a state it was asked to play; character sounds go by it.</summary>
    public static OneListener<Node, string> CharacterAnimationEvent = new();

    private readonly Animator? _animator;
    private readonly ItemsAnimationsController? _itemsAnimations;
    private readonly AnimationPlayersController? _animationPlayers;
    private readonly CustomAnimatorEvents? _animatorEvents;
    private readonly Component _monoBehaviour;
    private Routine? _coroutine;
    private readonly CurrentAnimationData _currentAnimationData = new();
    /// <summary>
    /// The bools that BasicAnimationPlayer raises; a new basic state must be added here too, or
    /// ResetAllBools leaves it set.
    /// </summary>
    private readonly string[] boolParams = ["idle", "walk"];
    /// <summary>
    /// Raised by a cutscene or tutorial mode and lowered by GoToIdle, so it lasts until a jump to
    /// idle has been made.
    /// </summary>
    private bool _forseFastReset;
    /// <summary>
    /// Starts true, so a first reset can go the long way though nothing is playing. PlayAnimations
    /// lowers it and free mode raises it again.
    /// </summary>
    private bool _newFreeScenarioStarted = true;
    /// <summary>
    /// Parameter names of the animator, checked before a bool is set because state names from other
    /// players need not be parameters. Empty without an animator, which also keeps the
    /// null-forgiving calls below from being reached.
    /// </summary>
    private readonly HashSet<string> _animParams = [];

    public CharacterAnimatorController(Component monoBehaviour)
    {
        _monoBehaviour = monoBehaviour;
        _animator = monoBehaviour.Node.GetInChildren<Animator>(includeInactive: true);
        if (_animator == null)
        {
            Log.Error($"[Animation] {monoBehaviour.Node.Name} has no animator");
            return;
        }

        _animParams.UnionWith(_animator.Parameters);
        _itemsAnimations = monoBehaviour.Node.GetInChildren<ItemsAnimationsController>(includeInactive: true);
        _animatorEvents = _animator.Node.GetOrAdd<CustomAnimatorEvents>();
        _animatorEvents.Watch(_animator);
        _animationPlayers = new AnimationPlayersController(_animator, _animatorEvents, _currentAnimationData, monoBehaviour);
        // Keeps stateInfo at the state really entered, which BasicSameAnimation needs.
        _animatorEvents.CurrentStateObserver(OnNewState, "");
    }

    public CurrentAnimationData CurrentData => _currentAnimationData;

    public bool ForcesFastReset => _forseFastReset;

    public IEnumerator PlayAnimations(CharacterAnimationData data)
    {
        if (_animator == null || _animationPlayers == null)
            yield break;

        // Lowers the previous state's bool before the new routine overwrites animationName, the
        // one record of which bool that was.
        if (_animParams.Contains(_currentAnimationData.animationName))
            _animator.SetBool(_currentAnimationData.animationName, false);
        _currentAnimationData.animationType = data.animationType;
        _newFreeScenarioStarted = false;
        StopRoutine();
        // The loop watches a local copy because _coroutine may be cleared or replaced by another
        // start meanwhile. A null routine, from an inactive node, ends the wait at once.
        var routine = _coroutine = Start(_animationPlayers.GetAnimationCoroutine(data));
        while (routine is { IsDone: false })
            yield return null;
    }

    /// <summary>The reset before a new command, or when the character stops.</summary>
    public IEnumerator ResetRoutine(CharacterAnimationData? data, GameMode gameMode)
    {
        // Must come before the checks below, which read the flags it sets.
        SetGameMode(gameMode);
        if (data is { resetAllItems: true })
            ResetAllItems();

        if (LongResetNeeded(data))
        {
            var routine = ToIdleLong();
            while (routine is { IsDone: false })
                yield return null;
            yield break;
        }

        if (FastResetNeeded(data))
            ToIdleFast();
        else
            Stop();
    }

    /// <summary>
    /// Returns null when there is no animator or the node is inactive; callers take that as
    /// finished.
    /// </summary>
    public Routine? ToIdleLong()
    {
        Stop();
        ResetAllBools();
        if (_animationPlayers == null)
            return null;

        // Group 0 of the basic type is "idle". With time and delay at 0 the routine ends as soon
        // as idle is entered.
        var idle = new CharacterAnimationData(AnimationType.basic, 0, 0, toIdle: false, time: 0, delay: 0, wait: false, resetAllItems: false);
        return _coroutine = Start(_animationPlayers.GetAnimationCoroutine(idle));
    }

    public void ToIdleFast()
    {
        Stop();
        ResetAllBools();
        GoToIdle();
    }

    public void GoToIdle()
    {
        _currentAnimationData.isPlaying = false;
        _forseFastReset = false;
        PlayState("idle");
        // Set again because PlayState returns early when the state is missing, and the record must
        // say idle in that case too.
        _currentAnimationData.animationName = "idle";
        _currentAnimationData.animationType = AnimationType.basic;
    }

    /// <summary>
    /// A stopped routine does not reach its own clean-up, so its event condition and the isPlaying
    /// flag are cleared here.
    /// </summary>
    public void Stop()
    {
        _animatorEvents?.Clear();
        StopRoutine();
        _currentAnimationData.isPlaying = false;
    }

    public void ResetAllBools()
    {
        foreach (var name in boolParams)
        {
            if (_animParams.Contains(name))
                _animator!.SetBool(name, false);
        }
    }

    public void ResetCurrentBool()
    {
        if (_animParams.Contains(_currentAnimationData.animationName))
            _animator!.SetBool(_currentAnimationData.animationName, false);
    }

    public void ResetAllItems() => _itemsAnimations?.Stop();

    public void SetGameMode(GameMode gameMode)
    {
        _currentAnimationData.gameMode = gameMode;
        if (gameMode is GameMode.cutscene or GameMode.tutorial)
            _forseFastReset = true;
        else if (gameMode == GameMode.free)
            _newFreeScenarioStarted = true;
    }

    /// <summary>
    /// Example: in free mode, with "walk" shown and idle data given, nothing is forced and the
    /// animations differ, so the reset is long. With walk data it is the same animation, and the
    /// reset is fast.
    /// </summary>
    public bool LongResetNeeded(CharacterAnimationData? data) =>
        !_forseFastReset && !BasicSameAnimation(data) && (_currentAnimationData.isPlaying || _newFreeScenarioStarted);

    public bool FastResetNeeded(CharacterAnimationData? data) => BasicSameAnimation(data) || _forseFastReset;

    /// <summary>
    /// The name asked for and the state entered must both match; during a transition they differ,
    /// and the animation does not yet count as shown.
    /// </summary>
    public bool BasicSameAnimation(CharacterAnimationData? data) =>
        data is { animationType: AnimationType.basic } && _animationPlayers != null
        && _currentAnimationData.animationName == _animationPlayers.GetAnimationName(data)
        && _currentAnimationData.stateInfo?.Name == _currentAnimationData.animationName;

    public bool IsCutscene() => _currentAnimationData.gameMode is GameMode.cutscene or GameMode.tutorial;

    public bool IsInIdle() => _animator?.IsIn("idle") == true;

    public string GetCurrentAnimation() => _currentAnimationData.animationName;

    public Routine? GetCoroutine() => _coroutine;

    public void ClearAnimatorEvents() => _animatorEvents?.Clear();

    /// <summary>
    /// A missing state is skipped without a log, and the event raised is this class's own, not the
    /// one of AbstractAnimationPlayer.
    /// </summary>
    public void PlayState(string state)
    {
        if (_animator == null || !_animator.Has(state))
            return;

        _animator.Play(state);
        _currentAnimationData.animationName = state;
        CharacterAnimationEvent.Invoke(_monoBehaviour.Node, state);
    }

    public void OnNewState(AnimatorState stateInfo) => _currentAnimationData.stateInfo = stateInfo;

    private void StopRoutine()
    {
        _coroutine?.Stop();
        _coroutine = null;
    }

    /// <summary>
    /// A dead component or inactive node gets no routine, so callers must accept null.
    /// </summary>
    private Routine? Start(IEnumerator routine) =>
        _monoBehaviour.IsAlive && _monoBehaviour.Node.ActiveInHierarchy ? _monoBehaviour.StartRoutine(routine) : null;
}
