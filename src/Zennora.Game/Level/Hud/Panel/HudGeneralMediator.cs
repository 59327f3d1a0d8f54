/*
 * Carries the puzzle's moves, score, goals and level details to the left panel. Mediate only
 * chooses the skin; Show subscribes to the events and also pushes the current values, so the panel
 * is right before anything changes. Hide removes the goal items but keeps the subscriptions, which
 * last until UnMediate.
 */
using Zennora.Game.Match3.Engine.Goals;

namespace Zennora.Game.Level.Hud.Panel;

/// <summary>Shows on the left panel what the puzzle announces.</summary>
public sealed class HudGeneralMediator(HudGeneralLeftView target)
{
    /// <summary>The share of the score bar that leads up to each star.</summary>
    public static readonly IReadOnlyList<float> StarsPos = [0.48f, 0.3f, 0.2f];

    private readonly Subscriptions _subscriptions = new();

    public void Mediate() => SetSkin();

    public void Show()
    {
        _subscriptions.Add(Match2Events.OnEditCountMoves, target.SetMoves);
        _subscriptions.Add(Match2Events.OnUpdateCountStars, OnStarsChange);
        OnStarsChange(Match2Events.CountStars);
        target.SetMoves(Match2Events.CountMove);
        // Items are created before the goal updates are subscribed to, so that an update finds
        // them in place.
        CreateLevelGoal(Match2Events.LevelGoal);
        _subscriptions.Add(Match2Events.OnUpdateLevelGoal, OnGoalChange);
        _subscriptions.Add(Match2Events.OnMatch2Loaded, OnLevelCreated);
        target.SetMovesTitle("TXT_MOVES".Localize(LocalesCategory.UI));
        Context.Managers.UILinkStorageManager.Link(UILinkKey.LeftPanelPoint, target.TutorialPoint);
    }

    /// <summary>
    /// With the collection empty, a later goal update pairs with nothing and has no effect.
    /// </summary>
    public void Hide() => target.GoalComponent.Clear();

    public void UnMediate() => _subscriptions.Dispose();

    public void SetSkin() => SetSkin(isWide: false);

    public void SetSkin2x1() => SetSkin(isWide: true);

    private void SetSkin(bool isWide)
    {
        // Read afresh on each call, so the frames and the gauge get the same, current look.
        var look = Context.Managers.Match2BridgeManager.Look;
        target.Frames.Show(look, isWide);
        target.LevelAbilityView.Skins.Show(look);
    }

    // A star lights only above its threshold. The bar is measured against the sum of the thresholds, so it jumps at each star.
    private void OnStarsChange(int score)
    {
        var stars = target.StarsComponent;
        if (score == 0)
        {
            stars.DisableStar(0);
            stars.SetFillValue(0);
            return;
        }

        var (reachedWidth, reachedScore) = (0f, 0);
        // With thresholds 100 and 200, a score of 150 lights star 1 and fills 0.48 + 150 * 0.3 /
        // 300 = 0.63. A score of exactly 100 fills 0.48 and lights nothing.
        foreach (var (index, (threshold, width)) in Match2Events.LevelConfigService.GetStarsScores().Zip(StarsPos).Index())
        {
            if (threshold >= score)
            {
                stars.SetFillValue(reachedWidth + score * width / (reachedScore + threshold));
                return;
            }

            // Each call walks from the first star, so a score that leaps over two thresholds
            // lights both.
            stars.SetStarValue(index + 1);
            (reachedWidth, reachedScore) = (reachedWidth + width, reachedScore + threshold);
            // The shares add up to only 0.98, so the full bar is set outright once the last star
            // is passed.
            if (index == StarsPos.Count - 1)
                stars.SetFillValue(1);
        }
    }

    private void CreateLevelGoal(List<LevelGoalInfo> goals)
    {
        foreach (var goal in goals)
        {
            var item = target.GoalComponent.AddItem();
            item.SetIcon(goal.SpriteGoal, goal);
            item.SetCount(goal.CountGoal);
            // Items come from a pool, so a check mark left from earlier use is taken back.
            item.GoalComplete = false;
        }
    }

    private void OnGoalChange(List<LevelGoalInfo> goals)
    {
        // Paired by position, so the goals must keep the order in which CreateLevelGoal received
        // them.
        foreach (var (item, goal) in target.GoalComponent.Collection.Zip(goals))
        {
            item.SetCount(goal.CountGoal);
            item.GoalComplete = goal.CountGoal < 1;
        }
    }

    private void OnLevelCreated()
    {
        if (Match2Events.LevelConfigService.LevelOptions().FileChangeData is { } change)
        {
            target.DebugView.SetLevelConfigVersion($"Version: {change.Version}");
            // The quoted slashes stay slashes, where bare ones would become the culture's date
            // separator.
            target.DebugView.SetLevelConfigDate($"Date: {change.Date:dd'/'MM'/'yyyy}");
        }

        // CurrentLevel counts from zero: 0 is shown as level 1.
        target.DebugView.SetDebugLevel(Context.Managers.GameValuesManager.CurrentLevel + 1);
    }
}
