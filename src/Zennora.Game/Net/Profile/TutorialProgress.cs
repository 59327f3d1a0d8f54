namespace Zennora.Game.Net.Profile;

public sealed class TutorialProgress
{
    /// <summary>Kept for the server; the game neither reads nor changes it.</summary>
    public int CurrentTutorialAct { get; set; } = -1;

    public bool TaskWindowCompleted { get; set; }

    /// <summary>The steps that are done.</summary>
    public List<int> Steps { get; set; } = [];
}
