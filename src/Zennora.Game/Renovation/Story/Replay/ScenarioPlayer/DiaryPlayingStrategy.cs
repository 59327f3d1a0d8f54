/*
 * Adds the note named by the act's package to the diary, then updates the count of additional
 * diary notes in the settings.
 */
using Zennora.Game.Renovation.Story.Diary;
using Zennora.Game.Renovation.Story.Scenarios;
using static Zennora.Game.Flow.Settings.AdditionalInfo;

namespace Zennora.Game.Renovation.Story.Replay.ScenarioPlayer;

public sealed class DiaryPlayingStrategy : IActPlayingStrategy
{
    public void PlayAct(ActPlayingData data) => PlayAct(data.act);

    public void PlayAct(ScenarioAct act)
    {
        if (act.actData is not DiaryDataPackage package)
            return;

        // The stamp is the time of the replay in the invariant short form, such as 14:05.
        var time = DateHelper.DateTimeNow.ToString("t", System.Globalization.CultureInfo.InvariantCulture);
        Context.Managers.DiaryManager.AddNote(package.dayId, package.noteId, time);
        Context.Managers.GameSettingsManager.AddAdditionalNoteCount(InfoNoteType.Diary);
    }
}
