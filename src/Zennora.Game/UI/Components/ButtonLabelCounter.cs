/*
 * A press raises POINTER_DOWN and starts a wait of one second. If the button is still held,
 * OnUpdate raises START once and then COUNT at each repeat. Release, leaving the button and being
 * disabled all lead to Finish, which raises END. The count of repeats picks both the step and the
 * next delay.
 */
namespace Zennora.Game.UI.Components;

/// <summary>A button that counts while it is held, in ever larger steps and ever faster, in real time.</summary>
public class ButtonLabelCounter : ButtonLabel
{
    private const long DelayForStartRepeat = 1000;

    /// <summary>
    /// Seconds to wait after a repeat: 1 after the first two, 0.5 after 3 to 6, and 0.2 from 7 on.
    /// The ranges must leave no gap, or First throws.
    /// </summary>
    private static readonly DelayEditCounter[] _delaysEditCounterArray = [new(1, 0, 2), new(0.5f, 3, 6), new(0.2f, 7, int.MaxValue)];

    public OneListener POINTER_DOWN = new(), START = new();

    /// <summary>Each repeat's step.</summary>
    public OneListener<int> COUNT = new();

    /// <summary>The last step, or 1 for a short tap.</summary>
    public OneListener<int> END = new();

    private int[] _deltaArray = [1, 2, 3, 4, 5, 10, 20, 40, 60, 80, 100];
    private int _currentCount;
    private bool _pressed;
    private long _startRepeatTime;
    private float _needTickTime;

    /// <summary>
    /// Repeat n takes entry n - 1, held at the last: by default repeat 6 gives 10, and 11 or later
    /// gives 100. The array needs at least one entry.
    /// </summary>
    private int Step => _currentCount == 0 ? 1 : _deltaArray[Math.Min(_currentCount, _deltaArray.Length) - 1];

    /// <summary>The step of each repeat; the last one goes on for ever.</summary>
    public void SetDeltaArray(int[] array) => _deltaArray = array;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        _currentCount = 0;
        _startRepeatTime = Clock.Milliseconds + DelayForStartRepeat;
        POINTER_DOWN.Invoke();
        _pressed = true;
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        Finish();
    }

    public override void OnPointerExit(PointerEvent pointer)
    {
        base.OnPointerExit(pointer);
        Finish();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Finish();
    }

    protected override void OnUpdate()
    {
        if (!_pressed || Clock.Milliseconds <= _startRepeatTime || Clock.RealTime < _needTickTime)
            return;

        if (_currentCount == 0)
            START.Invoke();
        _currentCount++;
        COUNT.Invoke(Step);
        _needTickTime = Clock.RealTime + DelayAfter(_currentCount);
    }

    private static float DelayAfter(int repeat) =>
        _delaysEditCounterArray.First(range => range.MinCounter <= repeat && repeat <= range.MaxCounter).Delay;

    private void Finish()
    {
        // Leaving the button and then releasing it comes here twice, but END is raised once per
        // press.
        if (!_pressed)
            return;

        (_pressed, _needTickTime) = (false, 0);
        END.Invoke(Step);
    }

    private readonly record struct DelayEditCounter(float Delay, int MinCounter, int MaxCounter);
}
