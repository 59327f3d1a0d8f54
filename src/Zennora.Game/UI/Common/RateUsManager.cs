/*
 * Listens for completed quest days and asks for a rating through the system dialogs. TryShowRateUs
 * checks the stored flag, ShowRateUs checks that no dialog is open, and ForceShowRateUs checks
 * nothing. The dialog's callback, SetRatedUs, stores the flag and ends the listening.
 */
using Zennora.Game.Renovation.Story.Scenarios;
using Zennora.Platform.Device;

namespace Zennora.Game.UI.Common;

/// <summary>Asks for a rating after the story's days 3, 5 and 9, until the player has given one.</summary>
public sealed class RateUsManager : BaseManager
{
    public void TryShowRateUs()
    {
        if (!_managersContexts.UserManager.RateWasShown)
            ShowRateUs();
    }

    /// <summary>Holds back while the player is being asked something else.</summary>
    public void ShowRateUs()
    {
        if (SystemDialogs.Current == null)
            ForceShowRateUs();
    }

    public void ForceShowRateUs() => SystemDialogs.AskToRate(
        LocalizationKeys.UI.TITLE_RATE_GAME,
        LocalizationKeys.UI.TXT_RATE_GAME,
        LocalizationKeys.UI.BTN_RATE_NOW,
        LocalizationKeys.UI.BTN_RATE_LATER,
        SetRatedUs);

    public void SetRatedUs()
    {
        _managersContexts.UserManager.SetRatedUs();
        Dispose();
    }

    public override void Dispose() => _managersContexts.QuestManager.OnLastQuestDayComplete -= CheckScenario;

    protected override void Initialize()
    {
        base.Initialize();
        if (!_managersContexts.UserManager.RateWasShown)
            _managersContexts.QuestManager.OnLastQuestDayComplete += CheckScenario;
    }

    private void CheckScenario(Scenario scenario)
    {
        // The pattern spans all three numbers, so the editor check covers each. No retry is kept:
        // if a dialog is open when day 3 completes, day 5 is the next chance.
        if (!Defines.ENGINE_EDITOR && scenario.dayId is 3 or 5 or 9)
            TryShowRateUs();
    }
}
