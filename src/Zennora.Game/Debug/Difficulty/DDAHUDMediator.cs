/*
 * Gathers the attempt count, the attempt thresholds and the level's colour settings into one
 * entity and hands it to the view. ShowStart hooks up the reset click and sends the first entity;
 * the condition callback sends a completely new one; HideStart unhooks the click. Nothing is
 * cached here: each entity is built from the managers and Match2Events as they stand.
 */
using Zennora.Game.Match3.Model.Levels;

namespace Zennora.Game.Debug.Difficulty;

/// <summary>Builds what the difficulty window shows from the running level, and resets the attempt count on request.</summary>
public sealed class DDAHUDMediator : BaseWindowMediator<DDAHUDView>
{
    public List<int> AlternativeColorConfigsIndexes => [.. _managersContexts.DynamicMatch2DifficultyManager.AlternativeColorConfigsIndexes];

    public static ColorCondition? ActiveColorCondition => Match2Events.ActiveColorCondition;

    /// <summary>Outside a level there are none.</summary>
    public static List<ColorCondition> AvailableColorConditions => IsLevelLoaded ? Match2Events.AvailableColorConditions : [];

    /// <summary>The level's own colour chances, each colour once, in their order.</summary>
    public static Dictionary<ElementColors, int> ColorOption
    {
        get
        {
            var chances = new Dictionary<ElementColors, int>();
            // TryAdd keeps the first chance given for a colour: red 30, blue 70, red 10 yields red
            // 30 and blue 70.
            foreach (var option in IsLevelLoaded ? Match2Events.LevelConfigService.LevelOptions().ColorOption : [])
                chances.TryAdd(option.color, option.percent);
            return chances;
        }
    }

    /// <summary>
    /// A missing service counts as not loaded, so callers need no null check of their own.
    /// </summary>
    private static bool IsLevelLoaded => Match2Events.LevelConfigService is { IsLoaded: true };

    public DynamicDifficultyAdjustmentsHUDEntity GenerateViewEntity()
    {
        var attempt = _managersContexts.Match2LevelAttemptsManager.Attempt;
        var configIndex = _managersContexts.DynamicMatch2DifficultyManager.CalculateAlternateColorConfigIndex(attempt);
        var thresholds = AlternativeColorConfigsIndexes;
        // The config index is matched against positions counted from 1: with thresholds 3, 5, 8
        // and index 2, the entry for 5 is marked. Index 0 marks none.
        var attempts = thresholds.Select(threshold => new DDAAlternativeAttemptEntity(threshold, thresholds.IndexOf(threshold) + 1 == configIndex)).ToList();
        var colors = new DDAViewColorOptionGroupEntity([.. ColorOption.Select(pair => new DDAViewColorOptionEntity(pair.Key, pair.Value))]);
        // Stays null when no condition is active, so the view's entity must allow for that.
        var active = ActiveColorCondition is { } condition ? Entity(condition) : null;
        return new DynamicDifficultyAdjustmentsHUDEntity(configIndex, attempt, new DDAAlternativeAttemptGroupEntity(attempts), colors,
            new DDAActiveColorConditionEntity(active, [.. AvailableColorConditions.Select(Entity)]));
    }

    /// <summary>Saved at once; the window goes on showing the old count until it is shown again.</summary>
    public void OnResetAttemptsClick() => _managersContexts.Match2LevelAttemptsManager.ResetAttempts();

    public void OnActiveColorConditionChangedCallback() => Target.UpdateView(GenerateViewEntity());

    protected override void ShowStart()
    {
        base.ShowStart();
        Target.ResetAttemptsClick.Add(OnResetAttemptsClick);
        Target.UpdateView(GenerateViewEntity());
    }

    protected override void HideStart()
    {
        base.HideStart();
        // Undoes the Add in ShowStart, so that handlers do not pile up when the window is shown
        // again.
        Target.ResetAttemptsClick.Remove(OnResetAttemptsClick);
    }

    private static DDAColorConditionEntity Entity(ColorCondition condition) => new(condition.typeCondition, condition.valueWeight,
        new DDAViewColorOptionGroupEntity([.. condition.optionColor.Select(option => new DDAViewColorOptionEntity(option.color, option.percent))]));
}
