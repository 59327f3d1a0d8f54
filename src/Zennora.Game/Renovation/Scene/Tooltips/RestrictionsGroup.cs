namespace Zennora.Game.Renovation.Scene.Tooltips;

/// <summary>One region of the screen as sizes of a restricted area, from smallest to largest; one is in force.</summary>
public sealed class RestrictionsGroup
{
    public List<Restriction> restrictions = [];

    private int _currentSize;

    public int CurrentSize => _currentSize;

    /// <summary>One step larger or smaller, within the sizes there are.</summary>
    public void ChangeRestrictionSize(bool increase)
    {
        if (increase && _currentSize < restrictions.Count - 1)
            _currentSize++;
        else if (!increase && _currentSize > 0)
            _currentSize--;

        if (restrictions.Count == 0)
            return;

        foreach (var restriction in restrictions)
            restriction.Node.Active = false;
        restrictions[_currentSize].Node.Active = true;
    }
}
