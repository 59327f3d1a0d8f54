using Zennora.Game.Match3.Engine.Goals;
using Zennora.Game.Match3.Engine.Levels;
using Zennora.Game.Match3.Model.Levels;
using Zennora.Game.Match3.Views.Hud;

namespace Zennora.Game.Match3.Engine;

// The level: loading it, how it stands, and its end.
public static partial class Match2Events
{
    public static LevelConfigService LevelConfigService => LevelConfigService.Instance;

    /// <inheritdoc cref="LevelConfigService.ConfigIndex"/>
    public static int ConfigIndex { get => LevelConfigService.ConfigIndex; set => LevelConfigService.ConfigIndex = value; }

    public static ColorCondition? ActiveColorCondition { get; set; }

    public static List<ColorCondition> AvailableColorConditions => [.. LevelConfigService.LevelOptions().ColorConditions];

    public static int MaxCountMove => Controller.MaxCountMove;

    public static int CountMove => Controller.CountMove;

    public static List<LevelGoalInfo> LevelGoal => Controller.LevelGoal;

    /// <summary>The score so far.</summary>
    public static int CountStars => Controller.CountStars;

    /// <summary>The score with the bonus that is still to be paid for the moves left.</summary>
    public static int FinalCountStars => _services?.Match2Finalization.GetFinalScore() ?? 0;

    public static bool IsAllInstantGoalComplete => _services != null && Controller.IsAllInstantGoalComplete;

    public static bool IsMovingGoal => _services?.GoalService.HasFlyingObjects == true;

    public static bool IsGoalComplete(LevelGoalInfo goalInfo) => Controller.IsGoalComplete(goalInfo);

    /// <inheritdoc cref="LevelConfigService.Load"/>
    public static bool SetLevel(string? json, bool needConvert = false, bool withEvent = false) =>
        LevelConfigService.Load(json, needConvert, withEvent);

    public static void SetConfig(LevelConfig config) => LevelConfigService.SetConfig(config);

    /// <summary>Whatever it is given, this leads to the folder "Json" of the streaming assets.</summary>
    public static void SetLevelConfigDirectoryPath(string path, DirectoryLoad directory) =>
        LevelConfigService.SetLevelConfigDirectoryPath("Json", DirectoryLoad.StreamingAssets);

    public static void AddMove(int count)
    {
        if (_services == null)
            return;

        Controller.AddMove(count);
        OnEditCountMoves.Invoke(CountMove);
    }

    public static void CompleteLevel() => _services?.LevelController.CompleteLevel();

    public static void SetHudView(ViewHud viewHud) => _services?.Match2Finalization.SetView(viewHud);

    /// <inheritdoc cref="Match2FinalizationServices.ManualFinalization"/>
    public static void ManualFinalization() => _services?.Match2Finalization.ManualFinalization();

    /// <inheritdoc cref="Match2FinalizationServices.ForceDestroy"/>
    public static void ForceDestroy() => _services?.Match2Finalization.ForceDestroy();

    /// <summary>The board that is showing is about to be replaced, and takes no more taps.</summary>
    public static void SetRetryState() => _services?.GameBoardEvents.IsRetry = true;

    public static void RestartGame() => _services?.RestartService.Restart();
}
