/*
 * Holds the old save's tutorial position, where act -1 is the start value and differs from act 0.
 */
using Newtonsoft.Json;

namespace Zennora.Game.Net.Deprecated;

public sealed class TutorialData
{
    public TutorialType currentTutorial;
    public int currentTutorialAct = -1;
    public bool taskWindowCompleted;
    public bool renovateItemCompleted;
    public bool changeFurnitureCompleted;
    [JsonProperty("steps")] public List<int>? Steps;
}

/// <summary>
/// The numbers are explicit and skip 1; renumbering would change the meaning of saved values.
/// </summary>
public enum TutorialType { Empty = 0, TaskWindowTutorial = 2, RenovateItemTutorial = 3, ChangeFurnitureTutorial = 4 }
