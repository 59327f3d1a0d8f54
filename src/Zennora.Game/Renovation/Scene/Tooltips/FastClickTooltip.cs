using Zennora.Game.Renovation.Characters;

namespace Zennora.Game.Renovation.Scene.Tooltips;

/// <summary>
/// Times taps on the same character. Within a second they are swallowed; in the next second the hero answers with a joke; after
/// that the character may be tapped into its scenario again.
/// </summary>
public sealed class FastClickTooltip
{
    private readonly ClockWatch _stopwatch = new();
    private readonly double _clickDelay = 1, _tooltipDelay = 2;
    private readonly TooltipDataPackage[] _tooltips;
    private int _lastChoise = -1;

    public FastClickTooltip() =>
        _tooltips = [.. new[] { "Othr:3", "Othr:4", "Othr:5" }.Select(static key =>
            new TooltipDataPackage(key.Localize(LocalesCategory.Other), TooltipItemType.text, CharacterId.Oliver))];

    /// <summary>The bubble helper of the house, where the joke is said; the house's own unless set.</summary>
    public Func<CharacterTooltipsHelper?> Bubbles { get; set; } = static () => Stage.Find<CharacterTooltips>()?.GetTooltipsHelper();

    public bool TryShowTooltip(CharacterId characterId, out bool delayPassed)
    {
        if (!_stopwatch.IsRunning)
            ResetWatch();

        var time = GetStopwatchTime();
        delayPassed = false;
        if (time < _clickDelay)
            return false;

        ResetWatch();
        if (time < _tooltipDelay)
        {
            ShowTooltip(characterId);
            return true;
        }

        delayPassed = true;
        return false;
    }

    public void ResetWatch() => _stopwatch.Restart();

    /// <summary>All the seconds since the watch started, so that a tap after a long pause is never taken for a quick one.</summary>
    public double GetStopwatchTime() => _stopwatch.ElapsedSeconds;

    /// <summary>One of two lines: never the one said last, and the very first is one of the first two.</summary>
    public void ShowTooltip(CharacterId characterId)
    {
        var choices = Enumerable.Range(0, _tooltips.Length).Where(index => index != _lastChoise).Take(2).ToList();
        _lastChoise = Chance.Decoration.Pick(choices);
        var line = _tooltips[_lastChoise];
        line.character = characterId;
        Bubbles()?.ShowTooltip(new TooltipWindowData(line, null, 0));
    }
}
