using Zennora.Game.Match3.Model.Levels;

namespace Zennora.Game.Level;

public enum Match2FlowState { None, Default, RoyalRush }

public sealed class Match2BridgeManager : BaseManager
{
    /// <summary>The stars of the level just won.</summary>
    public OneListener<int> OnLevelCompleteWithScore = new();

    public Match2FlowState State => Match2FlowState.Default;

    public LevelDifficulty LevelDifficulty => LevelDifficulty.Default;

    public int LevelVersion => 0;

    public DateTime LevelVersionDate => DateTime.MinValue;

    public void LoadCurrentLevel() { }

    public void SetRetryState() => Match2Events.SetRetryState();
}
