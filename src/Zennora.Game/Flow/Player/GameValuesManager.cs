using Zennora.Game.Content;
using Zennora.Game.Content.Settings;
using Zennora.Game.Flow.GameModes;
using Zennora.Game.Net.Account;
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Flow.Player;

/// <summary>
/// What the player has: coins, keys, stars, lives, boosters and won levels. It does the sums and asks nobody whether a
/// change is allowed, so a caller that spends asks <see cref="IsEnough"/> first.
/// </summary>
public sealed partial class GameValuesManager : BaseDataManager, ISectionOwner
{
    /// <summary>The general "refresh what you show", which the settings manager borrows for its badges.</summary>
    public OneListener ChangeValues = new();

    public OneListener OnCoinsChanged = new(), OnKeysChanged = new(), OnLevelChanged = new();

    private GameValuesScenarioActor? _scenarioActor;

    /// <summary>The coins shown before, and those shown now.</summary>
    public OneListener<int, int> OnUiCoinsChanged = new();

    public OneListener OnUiKeysChanged = new(), OnLivesUiChanged = new();

    private GameProgress _data = new();

    // What the HUD shows. It may lag, so that a reward is counted at once but appears when its flight lands.
    private int _coinsUi, _keysUi, _livesUi;

    public override string DATA_NAME => "Progress";

    public GameProgress Data => _data;

    /// <summary>This run began with an empty record, which gets the start values unless the server has a better one.</summary>
    public bool HadNoSave { get; private set; }

    // Each setter holds the value within what a save may hold, so no caller can store one that the next start refuses.
    public int Coins { get => _data.Coins; set => Changing.Coins = Bounds.Saturated(value); }

    public int Keys { get => _data.Keys; set => Changing.Keys = Bounds.Saturated(value); }

    public int Stars { get => _data.TotalStars; set => Changing.TotalStars = Bounds.Saturated(value); }

    /// <summary>The last level won; 0 before the first win.</summary>
    public int CurrentLevel => _data.CurrentLevel;

    public DateTime UnfinishedLevelStartTime => _data.UnfinishedLevelStartTime;

    public bool IsUnfinishedLevelExist => _data.UnfinishedLevel > 0;

    private static DateTime Now => DateHelper.TimeUtcNow;

    private ContentLoader ContentLoader => _managersContexts.ContentManager.ContentLoader;

    private CDNGameSettings Settings => _managersContexts.ContentManager.ContentStorage.GetGameSettings();

    /// <summary>The record, marked for the next save.</summary>
    private GameProgress Changing
    {
        get
        {
            DataUpdated();
            return _data;
        }
    }

    public int GetValueCount(GameValueType type) => Pick(type, Keys, Coins, Lives) ?? 0;

    public int GetUiValueCount(GameValueType type) => Pick(type, _keysUi, _coinsUi, _livesUi) ?? 0;

    public string GetFormatedCount(GameValueType type) => Format(type, GetValueCount(type));

    public string GetFormattedUiCount(GameValueType type) => Format(type, GetUiValueCount(type));

    public bool IsEnough(GameValueType type, int value) => Pick(type, Keys, Coins, Lives) >= value;

    public void AddCoins(int coinsCount, bool invokeChangeValues = true, bool updateUi = true)
    {
        Coins = Bounds.Saturated((long)Coins + coinsCount);
        InvokeChanges(invokeChangeValues);
        OnCoinsChanged.Invoke();
        if (updateUi)
            UpdateUICoinsValue();
    }

    public void RemoveCoins(int coinsCount, bool invokeChangeValues = true)
    {
        Coins = Bounds.Saturated((long)Coins - coinsCount);
        InvokeChanges(invokeChangeValues);
        UpdateUICoinsValue();
        OnCoinsChanged.Invoke();
    }

    public void AddKeys(int count, bool invokeChangeValues = true, string source = "")
    {
        Keys = Bounds.Saturated((long)Keys + count);
        InvokeChanges(invokeChangeValues);
        UpdateUIKeysValue();
        OnKeysChanged.Invoke();
    }

    public void RemoveKeys(int count, bool invokeChangeValues = true)
    {
        Keys = Bounds.Saturated((long)Keys - count);
        InvokeChanges(invokeChangeValues);
        OnKeysChanged.Invoke();
        UpdateUIKeysValue();
    }

    public void AddStars(int count)
    {
        Stars = Bounds.Saturated((long)Stars + count);
        InvokeChanges();
    }

    /// <summary>Held between 0 and <see cref="Bounds.Level"/>: a player who goes on winning the last level stays there.</summary>
    public void SetLevel(int value)
    {
        _data.CurrentLevel = Bounds.Saturated(value, 0, Bounds.Level);
        OnLevelChanged.Invoke();
        SaveNow();
    }

    public void SetLevelValue(int value) => SetLevel(value);

    public void IncrementLevel() => SetLevel(CurrentLevel + 1);

    /// <summary>Notes on disk that a level is under way, so that closing the game in it still costs a life.</summary>
    public void SetActiveLevel(int value)
    {
        (_data.UnfinishedLevel, _data.UnfinishedLevelStartTime) = (Bounds.Saturated(value, -1, Bounds.Level), Now);
        SaveNow();
    }

    public void UnsetActiveLevel()
    {
        _data.UnfinishedLevel = -1;
        SaveNow();
    }

    public void SetUnfinishedLevel() => SetActiveLevel(CurrentLevel + 1);

    public void UnsetUnfinishedLevel() => UnsetActiveLevel();

    public void UpdateUICoinsValue()
    {
        var previous = _coinsUi;
        _coinsUi = Coins;
        OnUiCoinsChanged.Invoke(previous, _coinsUi);
    }

    public void UpdateUIKeysValue()
    {
        _keysUi = Keys;
        OnUiKeysChanged.Invoke();
    }

    public void UpdateUILivesValue()
    {
        _livesUi = Lives;
        OnLivesUiChanged.Invoke();
    }

    public void UpdateUIValues()
    {
        UpdateUICoinsValue();
        UpdateUILivesValue();
        UpdateUIKeysValue();
    }

    public void SetUIValues()
    {
        UpdateUIKeysValue();
        UpdateUICoinsValue();
        UpdateUILivesValue();
    }

    public void InvokeChanges() => ChangeValues.Invoke();

    /// <summary>Replaces everything by the server's section; nothing is merged. A profile without one leaves it as it is.</summary>
    public void Parse(ClientProfile profile)
    {
        if (profile.GameProgress is not { } progress)
            return;

        ContentLoader.OnLoadingComplete -= SetStartGameValues;
        _data = progress;
        DataUpdated();
        UpdateUIValues();
    }

    public Action Remember()
    {
        var (data, isUpdated, awaitsStartValues) = (_data, IsDataUpdated, ContentLoader.OnLoadingComplete.Contains(SetStartGameValues));
        return () =>
        {
            (_data, IsDataUpdated) = (data, isUpdated);
            if (awaitsStartValues)
                ContentLoader.OnLoadingComplete.Add(SetStartGameValues);
            UpdateUIValues();
        };
    }

    public override T? OldData<T>() where T : class => OldData<T>("GameValuesData");

    public override void Dispose()
    {
        base.Dispose();
        ContentLoader.OnLoadingComplete -= SetStartGameValues;
        _managersContexts.Match2BridgeManager.OnLevelCompleteWithScore -= AddStars;
        if (_scenarioActor != null)
            GameModeHelper.OnNewScenario -= _scenarioActor.OnNewScenario;
    }

    protected override void InitializeData()
    {
        var saved = CheckResetProgress(LoadData<GameProgress>(DATA_NAME));
        HadNoSave = saved == null;
        _data = saved ?? new GameProgress();
    }

    protected override void Initialize()
    {
        base.Initialize();
        SetUIValues();
        if (HadNoSave)
            ContentLoader.OnLoadingComplete += SetStartGameValues;
        _managersContexts.Match2BridgeManager.OnLevelCompleteWithScore += AddStars;
        _scenarioActor = new GameValuesScenarioActor(this);
        GameModeHelper.OnNewScenario += _scenarioActor.OnNewScenario;
    }

    protected override void OnSaveData() => SaveData(_data);

    private static int? Pick(GameValueType type, int keys, int coins, int lives) => type switch
    {
        GameValueType.keys => keys,
        GameValueType.coins => coins,
        GameValueType.lives => lives,
        _ => null,
    };

    private static string Format(GameValueType type, int count) => type switch
    {
        GameValueType.keys or GameValueType.coins => count.Formatted(),
        GameValueType.lives => $"{count}",
        _ => "",
    };

    /// <summary>A player who left before winning the first level starts over, so the opening is always played whole.</summary>
    private GameProgress? CheckResetProgress(GameProgress? saved)
    {
        if (saved is not { CurrentLevel: 0, Keys: 0 })
            return saved;

        _managersContexts.PlayerPrefsManager.ClearAllExceptPrivacyPolicy();
        ProgressReset.ClearLocalFiles(null);
        return null;
    }

    private void SetStartGameValues()
    {
        ContentLoader.OnLoadingComplete -= SetStartGameValues;
        var start = Settings.ConstSettings.startSettings;
        (Lives, Coins) = (start.livesCount, start.coinsCount);
        SetUIValues();
    }

    private void InvokeChanges(bool wanted)
    {
        if (wanted)
            InvokeChanges();
    }

    private void SaveNow()
    {
        DataUpdated();
        DataHandler.InvokeSaveData();
    }
}
