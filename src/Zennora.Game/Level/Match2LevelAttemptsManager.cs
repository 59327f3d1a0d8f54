namespace Zennora.Game.Level;

public sealed class LevelAttemptsData
{
    public int attempts;
}

/// <summary>Counts the starts of a level since the last win, which is what the dynamic difficulty goes by.</summary>
public sealed class Match2LevelAttemptsManager : BaseDataManager
{
    private LevelAttemptsData _data = new();

    public override string DATA_NAME => "LevelAttempts";

    public int Attempt { get => _data.attempts; set => _data.attempts = value; }

    public void ResetAttempts() => SaveAttempt(0);

    public override void Dispose()
    {
        base.Dispose();
        _managersContexts.Match2BridgeManager.OnLevelComplete -= ResetAttempts;
        _managersContexts.GameStateManager.START_STATE_CHANGE -= OnStartStateChange;
    }

    protected override void InitializeData() => _data = LoadData<LevelAttemptsData>(DATA_NAME) ?? _data;

    protected override void Initialize()
    {
        base.Initialize();
        _managersContexts.Match2BridgeManager.OnLevelComplete += ResetAttempts;
        _managersContexts.GameStateManager.START_STATE_CHANGE += OnStartStateChange;
    }

    protected override void OnSaveData() => SaveData(_data);

    private void OnStartStateChange(GameState state)
    {
        if (state != GameState.Match2)
            return;

        SaveAttempt(Attempt + 1);
        _managersContexts.DynamicMatch2DifficultyManager.CalculateAlternateColorConfigIndex(Attempt);
    }

    private void SaveAttempt(int attempt)
    {
        Attempt = attempt;
        DataUpdated();

        // A disk that refuses the file must not stop the level from starting, or a win from being credited.
        ActionExtentions.SafeInvoke(TrySaveData, Log.Exception);
    }
}
