using Zennora.Editor.Config;
using Zennora.Editor.Levels;

namespace Zennora.Editor.Managers;

/// <summary>The level being edited and the element catalogue.</summary>
public sealed class DataManager : BaseManager
{
    private readonly OneListener _levelCreated = new();
    private readonly OneListener _dataInitialized = new();

    public OneListener LEVEL_CREATED => _levelCreated;

    public OneListener INITIALIZED => _dataInitialized;

    public LevelData? CurrentLevel { get; set; }

    public ItemsLoader ItemsLoader { get; set; } = null!;

    /// <summary>Whether a level is there to read or write; says so in the log when not.</summary>
    public bool IsLevelOkay
    {
        get
        {
            if (CurrentLevel != null)
                return true;
            EngineLog.Error("Level not loaded!");
            return false;
        }
    }

    public override void Initialize()
    {
        base.Initialize();
        ItemsLoader = new ItemsLoader();
        _dataInitialized.SafeInvoke();
    }

    /// <summary>A new level with its defaults; the board managers then give it a board.</summary>
    public void CreateNewLevel(string levelName)
    {
        CurrentLevel = new LevelData { levelName = levelName };
        _levelCreated.SafeInvoke();
    }

    public override void Dispose() { }
}
