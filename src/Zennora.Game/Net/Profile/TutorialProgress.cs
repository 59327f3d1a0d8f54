using System.ComponentModel.DataAnnotations;
using Zennora.Platform.Storage;

namespace Zennora.Game.Net.Profile;

[Strict]
public sealed class TutorialProgress
{
    /// <summary>Kept for the server; the game neither reads nor changes it.</summary>
    public int CurrentTutorialAct { get; set; } = -1;

    public bool TaskWindowCompleted { get; set; }

    /// <summary>The steps that are done. Those of the house have numbers below 0.</summary>
    [MaxLength(Bounds.Items), Each(Minimum = -Bounds.Id, Maximum = Bounds.Id)]
    public List<int> Steps { get; set; } = [];
}
