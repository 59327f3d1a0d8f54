/*
 * Drives two story cheats from one row of buttons and fields. ResetProgress closes the window,
 * resets the day configuration and clears the local files, with OnDeleteCompleted as the callback
 * that ends the run. StartScenario reads both fields and either hands the quest number to
 * PlayScenario or opens the quest and replays progress up to it. Init must come first, as it
 * supplies the managers, the progress player and the close action.
 */
using Zennora.Game.Content;
using Zennora.Game.Content.Bundles;
using Zennora.Game.Flow.GameModes;
using Zennora.Game.Renovation.Story.Replay;
using Zennora.Platform.Storage;

namespace Zennora.Game.Debug.Cheats;

/// <summary>Deletes the progress, or jumps the story to a day and quest (day 0 plays one scenario of the house).</summary>
public sealed class CheatsScenario
{
    public const string UdidKey = "UDID";

    private readonly InputField _scenarioDayField, _scenarioQuestField;
    private ManagersContexts _managersContexts = null!;
    private CheatProgressPlayerFacade _progressPlayer = null!;
    private Action _close = static () => { };
    /// <summary>
    /// Carries the id from StartScenario to PlayScenario, which takes no argument and so plays the
    /// last id stored here.
    /// </summary>
    private int _scenarioId;

    public CheatsScenario(IOnNode list)
    {
        var row = new CheatRow(list, nameof(CheatsScenario), "CHEAT_SCENARIO");
        row.Button("Reset", Tone.Coral, "CHEAT_RESET_PROGRESS", ResetProgress);
        _scenarioDayField = row.Field("Day", "1");
        _scenarioQuestField = row.Field("Quest", "0");
        row.Button("Start", Tone.Go, "CHEAT_START", StartScenario);
    }

    public void Init(ManagersContexts managersContexts, Action close)
    {
        (_managersContexts, _close) = (managersContexts, close);
        _progressPlayer = new CheatProgressPlayerFacade(managersContexts);
        (_scenarioDayField.Text, _scenarioQuestField.Text) = ("1", "0");
    }

    /// <summary>Deletes the saves and quits; saving stops first, so that nothing running writes them back.</summary>
    public void ResetProgress()
    {
        SoundController.PlaySound(SoundsUIName.ButtonTap);
        Log.Info(Channel.Info, "[CHEAT] Reset");
        _close();
        DayAssetConfigManager.ResetConfig();
        ProgressReset.ClearLocalFiles(OnDeleteCompleted);
        Preferences.SetInt(UdidKey, 0);
    }

    /// <summary>
    /// The window closes before the fields are checked, so a bad number shows only as a warning in
    /// the log. A bad day skips the quest check, which leaves one warning and not two.
    /// </summary>
    public void StartScenario()
    {
        SoundController.PlaySound(SoundsUIName.ButtonTap);
        _close();
        if (!CheatRow.TryNumber(_scenarioDayField, out var day) || !CheatRow.TryNumber(_scenarioQuestField, out var quest))
            return;

        // Below day 1 the quest field is read as a scenario id: day 0 and quest 12 play scenario
        // 12.
        if (day < 1)
        {
            _scenarioId = quest;
            PlayScenario();
            return;
        }

        Log.Info(Channel.Info, $"[CHEAT] Play {day}_{quest}");
        // Quest 0 replays to the start of the day, where its first quest is open.
        _managersContexts.QuestManager.OpenQuest(day, Math.Max(quest, 1));
        // Gets the quest as typed, unlike OpenQuest: day 3 with quest 0 opens quest 1 but plays to
        // 0.
        _progressPlayer.Play(day, quest);
    }

    public void PlayScenario()
    {
        if (Stage.Find<GameModeDirector>() is { } director)
            director.TryInvokeScenarios([_scenarioId]);
        else
            Log.Warning(Channel.Log, "[CHEAT] No house is loaded to play a scenario in.");
    }

    private static void OnDeleteCompleted()
    {
        DataHandler.StopSaving();
        EngineLog.Error("All files were deleted");
        App.Quit();
    }
}
