using System.ComponentModel.DataAnnotations;
using Zennora.Platform.Storage;

namespace Zennora.Game.Net.Profile;

/// <summary>What analytics must remember across runs and devices.</summary>
[Strict]
public sealed class AnalyticsReport
{
    /// <summary>Attempts at the current level.</summary>
    [Range(0, Bounds.Count)]
    public int AttemptSequenceNumber { get; set; }

    /// <summary>The first purchase ever was made during a level.</summary>
    public bool IsNewDepositor { get; set; }

    /// <summary>A level is running.</summary>
    public bool IsGameStarted { get; set; }

    public bool SevenDayRetention { get; set; }
    public bool ThirtyDayRetention { get; set; }
    public ProgressReport ProgressReport { get; set; } = new();
    [Range(-1, Bounds.Id)]
    public int LastOpenedWindowTypeBeforeBank { get; set; }
    public StageNames LastLoadedStageName { get; set; }

    /// <summary>The names of the steps already reported.</summary>
    [MaxLength(Bounds.Items), Each(MaxLength = Bounds.Text)]
    public List<string> PassedTutorialSteps { get; set; } = [];

    /// <summary>Reached before the services were ready, and still to be reported.</summary>
    [MaxLength(Bounds.Items)]
    public List<StageNames> LoadedStages { get; set; } = [];

    /// <summary>The task types with progress still to be reported.</summary>
    [MaxLength(Bounds.Items), Each(Minimum = 0, Maximum = Bounds.Id)]
    public List<int> DailyTaskProgress { get; set; } = [];
}

public enum StageNames { None, Branding, LoadingStarted, GameLogo, GameIntro, Renovation, CollapseGame }
