using Zennora.Game.Match3.Model.Levels;

namespace Zennora.Game.Match3.Engine.Levels;

/// <summary>What is asked of a level while none is loaded throws <see cref="ServiceNotInitializedException"/>.</summary>
public interface ILevelConfigService
{
    bool IsLoaded { get; }

    void UnLoad();

    Element?[,] GetFillElements();

    VariantProperty<int> GetMoves();

    VariantProperty<float> GetFailRate();

    List<LevelGoal> GetGoals();

    List<int> GetStarsScores();

    void SetLevelConfigDirectoryPath(string path, DirectoryLoad directory);

    List<string> GetRequiredSystems();
}
