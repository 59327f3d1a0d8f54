using System.Globalization;
using Zennora.Game.Features.Rewards.Chests;

namespace Zennora.Game.Debug.Cheats;

/// <summary>Sets how fast the game runs, from a tenth to five times.</summary>
public sealed class CheatsTimescale
{
    public const float Slowest = 0.1f, Fastest = 5;

    private readonly InputField _field;

    public CheatsTimescale(IOnNode list)
    {
        var row = new CheatRow(list, nameof(CheatsTimescale), "CHEAT_TIME_SCALE");
        _field = row.Field("Scale", "1", integersOnly: false);
        row.Button("Set", Tone.Go, "CHEAT_SET", SetTimescale);
    }

    public void Init(ManagersContexts managersContexts) { }

    public void SetTimescale()
    {
        // Typed as the device writes numbers, as the driver's own time-scale command reads them.
        if (float.TryParse(_field.Text, NumberStyles.Float, CultureInfo.CurrentCulture, out var scale) && float.IsFinite(scale))
            Clock.Scale = Math.Clamp(scale, Slowest, Fastest);
        else
            Log.Warning(Channel.Log, $"[CHEAT] \"{_field.Text}\" is not a number; the time scale stays.");
    }
}

/// <summary>Opens the wheel of fortune, empties its record, or makes the next free spin come in half a minute.</summary>
public sealed class CheatsDailyWheel
{
    private ManagersContexts _managersContexts = null!;

    public CheatsDailyWheel(IOnNode list)
    {
        var row = new CheatRow(list, nameof(CheatsDailyWheel), "CHEAT_WHEEL");
        row.Button("Show", Tone.Go, "CHEAT_SHOW", ShowButtonPress);
        row.Button("Reset", Tone.Coral, "CHEAT_RESET", ResetButtonPress);
        row.Button("ResetTimer", Tone.Gold, "CHEAT_RESET_TIMER", ResetTimerButtonPress);
    }

    public void Init(ManagersContexts managersContexts) => _managersContexts = managersContexts;

    public void ShowButtonPress() => _managersContexts.WindowsManager.ForceOpen(WindowType.WheelOfFortune);

    public void ResetButtonPress() => _managersContexts.WheelOfFortuneManager.Reset();

    public void ResetTimerButtonPress() => _managersContexts.WheelOfFortuneManager.ResetTimer();
}

/// <summary>Makes each counted daily-task step count ten.</summary>
public sealed class CheatsDailyTask
{
    private readonly ToggleOverride _multiplyProgress;
    private ManagersContexts _managersContexts = null!;

    public CheatsDailyTask(IOnNode list) =>
        _multiplyProgress = new CheatRow(list, nameof(CheatsDailyTask), "CHEAT_DAILY_TASKS").Switch("Multiply", MultiplyProgress);

    public void Init(ManagersContexts managersContexts)
    {
        _managersContexts = managersContexts;
        _multiplyProgress.SetIsOnSilently(managersContexts.CheatsManager.DailyTaskMultiply);
    }

    public void MultiplyProgress(bool isOn) => _managersContexts.CheatsManager.SetDailyTaskMultiply(isOn);
}

/// <summary>Puts the treasure chest at one of its levels, or starts its event afresh.</summary>
public sealed class CheatsForChests
{
    public const int MostChestLevel = 3;

    private readonly InputField _treasureChestLevel;
    private ManagersContexts _managersContexts = null!;

    public CheatsForChests(IOnNode list)
    {
        var row = new CheatRow(list, nameof(CheatsForChests), "CHEAT_CHESTS");
        _treasureChestLevel = row.Field("Level", "0");
        row.Button("SetLevel", Tone.Go, "CHEAT_SET", TreasureChestSetLevel);
        row.Button("FullReset", Tone.Coral, "CHEAT_RESET", TreasureChestFullReset);
    }

    private TreasureChestManager TreasureChest => _managersContexts.TreasureChestManager;

    public void Init(ManagersContexts managersContexts) => _managersContexts = managersContexts;

    /// <summary>A chest that the configuration does not have is refused, rather than sending the player to level −1.</summary>
    public void TreasureChestSetLevel()
    {
        if (!CheatRow.TryNumber(_treasureChestLevel, out var typed))
            return;

        var level = Math.Clamp(typed, 0, MostChestLevel);
        var openLevel = TreasureChest.GetChestOpenLevelIndex(level);
        if (openLevel < 0)
        {
            Log.Warning(Channel.Log, $"[CHEAT] The treasure chest has no level {level}; nothing changed.");
            return;
        }

        TreasureChest.CheatResetChestLevel(level);
        _managersContexts.GameValuesManager.SetLevel(openLevel);
    }

    public void TreasureChestFullReset()
    {
        var chest = TreasureChest;
        chest.CheatResetChestLevel(0);
        chest.EventStartLevel = chest.StartLevel;
        chest.EventWasPassed = false;
        _managersContexts.GameValuesManager.SetLevel(chest.StartLevel);
        chest.ResetChestData();
        _managersContexts.GameStateManager.Reload();
    }
}

/// <summary>Starts the multi-offer afresh, runs its clock to the end, or steps it down a range.</summary>
public sealed class CheatsForMultiOffer
{
    private ManagersContexts _managersContexts = null!;

    public CheatsForMultiOffer(IOnNode list)
    {
        var row = new CheatRow(list, nameof(CheatsForMultiOffer), "CHEAT_MULTI_OFFER");
        row.Button("Reset", Tone.Coral, "CHEAT_RESET", ResetOffer);
        row.Button("ResetTimer", Tone.Gold, "CHEAT_RESET_TIMER", ResetTimer);
        row.Button("Decrease", Tone.Go, "CHEAT_DECREASE", DecreaseOffer);
    }

    public void Init(ManagersContexts managersContexts) => _managersContexts = managersContexts;

    public void ResetOffer() => _managersContexts.MultiOfferManager.Reset();

    public void ResetTimer() => _managersContexts.MultiOfferManager.ResetTimer();

    public void DecreaseOffer() => _managersContexts.MultiOfferManager.DecreaseOffer();
}

/// <summary>Saves, and notes in the log the level number that was typed.</summary>
public sealed class CheatsOpenHO
{
    private readonly InputField _hoNumberLabel;

    public CheatsOpenHO(IOnNode list)
    {
        var row = new CheatRow(list, nameof(CheatsOpenHO), "CHEAT_OPEN_LEVEL");
        _hoNumberLabel = row.Field("Number", "0");
        row.Button("Open", Tone.Go, "CHEAT_OPEN", OnButtonClick);
    }

    public void Init() { }

    public void OnButtonClick()
    {
        if (!int.TryParse(_hoNumberLabel.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number))
            number = 0;
        DataHandler.InvokeSaveData();
        EngineLog.Info($"Trye open level : {number}");
    }
}

/// <summary>Grants or takes back seconds of unlimited lives.</summary>
public sealed class CheatsUnlimitedLives
{
    private readonly InputField _valueField;
    private ManagersContexts _managersContexts = null!;

    public CheatsUnlimitedLives(IOnNode list)
    {
        var row = new CheatRow(list, nameof(CheatsUnlimitedLives), "CHEAT_UNLIMITED_LIVES");
        _valueField = row.Field("Seconds", "60");
        row.Button("Add", Tone.Go, "CHEAT_ADD", AddTime);
        row.Button("Remove", Tone.Coral, "CHEAT_REMOVE", RemoveTime);
    }

    public void Init(ManagersContexts managersContexts) => _managersContexts = managersContexts;

    public void AddTime() => ChangeTime(1);

    public void RemoveTime() => ChangeTime(-1);

    public void ChangeTime(int sign)
    {
        if (int.TryParse(_valueField.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var seconds))
            _managersContexts.GameValuesManager.SetLivesUnlimitedDate(sign * seconds, true);
    }
}

/// <summary>Hides the main screen's top bar and bottom panel, for clean pictures of the house.</summary>
public sealed class CheatsHUD
{
    /// <summary>Heard by the main screen's HUD, which then moves out of view.</summary>
    public static OneListener OnHudHided => Engine.Module<Listeners>().HudHided;

    public CheatsHUD(IOnNode list) =>
        new CheatRow(list, nameof(CheatsHUD), "CHEAT_HUD").Button("Hide", Tone.Gold, "CHEAT_HIDE_HUD", HideHudClick);

    public void Init(ManagersContexts managersContexts) { }

    public void HideHudClick() => OnHudHided.Invoke();

    private sealed class Listeners
    {
        public readonly OneListener HudHided = new();
    }
}
