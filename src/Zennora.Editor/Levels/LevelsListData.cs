namespace Zennora.Editor.Levels;

/// <summary>Level texts by name, as a data asset lists them.</summary>
public sealed class LevelsListData
{
    public TextAsset[] levels { get; init; } = [];

    public TextAsset? GetLevelByName(string levelName)
    {
        if (levels.FirstOrDefault(level => level.Name == levelName) is { } found)
            return found;
        EngineLog.Error("Can't find level with name " + levelName);
        return null;
    }
}
