/*
 * Carries out the diary acts of the current scenario. When the scenario announces an act, the
 * handler stores the note with the present time, raises the count of new notes, saves, and reports
 * the act done.
 */
using System.Globalization;
using Zennora.Game.Renovation.Story.Diary;
using Zennora.Game.Renovation.Story.Scenarios;
using static Zennora.Game.Flow.Settings.AdditionalInfo;

namespace Zennora.Game.Renovation.Story;

public sealed partial class DiaryManager
{
    private void OnNextAct(int actIndex)
    {
        if (_currentScenario is not { acts.Count: > 0 } scenario || actIndex < 0 || actIndex >= scenario.acts.Count)
            return;
        // Acts of other actors are left unreported here, since reporting them would mark them done
        // before their own handler has finished.
        if (scenario.acts[actIndex] is not { actor: ScenarioActor.diaryNote } act)
            return;

        // A note without its data is reported all the same, or the scenario would wait for it for ever.
        if (act.actData is DiaryDataPackage package)
        {
            AddNote(package.dayId, package.noteId, DateHelper.DateTimeNow.ToString("HH:mm", CultureInfo.InvariantCulture));
            _managersContexts.GameSettingsManager.AddAdditionalNoteCount(InfoNoteType.Diary);
            // Saves only after both the note and the count have changed.
            DataHandler.InvokeSaveData();
        }
        else
        {
            Log.Warning(Channel.Renovation, $"[DiaryManager] act {actIndex} of scenario {scenario.scenarioId} has no diary data");
        }

        scenario.OnActDone.Invoke(actIndex);
    }
}
