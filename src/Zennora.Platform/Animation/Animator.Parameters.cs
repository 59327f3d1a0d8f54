namespace Zennora.Platform.Animation;

public sealed partial class Animator
{
    private readonly OrderedDictionary<string, (int Value, bool IsTrigger)> _parameters = [];
    private readonly List<(string Parameter, int Value, string To, string? From, bool AfterEnd)> _transitions = [];

    /// <summary>Those that a transition names or that were ever set.</summary>
    public IReadOnlyList<string> Parameters => _parameters.Keys;

    /// <summary>Goes to a state when a bool is on or a trigger is pending. The first transition that applies is taken.</summary>
    /// <param name="from">Null for any state; then only a trigger restarts <paramref name="to"/> itself.</param>
    /// <param name="afterEnd">Lets a clip that does not loop play to its end first.</param>
    public Animator When(string parameter, string to, string? from = null, bool afterEnd = false) =>
        When(parameter, 1, to, from, afterEnd);

    /// <summary>The same for a whole number; a bool that is off counts as 0.</summary>
    public Animator When(string parameter, int value, string to, string? from = null, bool afterEnd = false)
    {
        _parameters.TryAdd(parameter, default);
        _transitions.Add((parameter, value, to, from, afterEnd));
        Wake();
        return this;
    }

    public int GetInt(string parameter) => _parameters.GetValueOrDefault(parameter).Value;

    /// <summary>Also tells whether a trigger is still pending.</summary>
    public bool GetBool(string parameter) => GetInt(parameter) != 0;

    public void SetInt(string parameter, int value) => _parameters[parameter] = (value, false);

    public void SetBool(string parameter, bool value) => SetInt(parameter, value ? 1 : 0);

    /// <summary>Stays on until a transition uses it.</summary>
    public void SetTrigger(string parameter) => _parameters[parameter] = (1, true);

    private void ClearParameters()
    {
        for (var i = 0; i < _parameters.Count; i++)
            _parameters.SetAt(i, default);
    }

    private string? TakeTransition()
    {
        foreach (var (parameter, wanted, to, from, afterEnd) in _transitions)
        {
            var (value, isTrigger) = _parameters[parameter];
            var leadsOn = from == null ? isTrigger || !IsIn(to) : IsIn(from);
            if (value != wanted || !leadsOn || (afterEnd && !_hasEnded && _state is { Clip.IsLooping: false }))
                continue;

            if (isTrigger)
                _parameters[parameter] = default;
            return to;
        }

        return null;
    }
}
