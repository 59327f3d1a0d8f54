using Zennora.Game.Flow.GameModes;
using Zennora.Game.Net.Account;
using Zennora.Game.Net.Profile;
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Story;

/// <summary>The player's diary: notes by story day, in the order the days got their first note. The story's acts write them.</summary>
public sealed partial class DiaryManager() : ProfileSectionManager<List<DiaryDay>>(profile => profile.Diary)
{
    private Scenario? _currentScenario;

    public override string DATA_NAME => "Diary";

    /// <summary>The list itself, which the profile also sends.</summary>
    public List<DiaryDay> GetData() => Data;

    /// <summary>Notes are not counted here; the settings count the new ones.</summary>
    public int GetNoteCount() => 0;

    /// <summary>A note that is there already is added again. A day keeps its newest notes, as many as a save holds.</summary>
    public void AddNote(int dayId, int noteId, string time)
    {
        dayId = Bounds.Saturated(dayId, 0, Bounds.Day);
        var day = Data.Find(day => day.Id == dayId);
        if (day == null)
            Data.Add(day = new DiaryDay { Id = dayId });
        day.Notes.Add(new DiaryNote { Id = Bounds.Saturated(noteId, 0, Bounds.Id), Time = Bounds.Cut(time) });
        Bounds.KeepNewest(day.Notes);
        DataUpdated();
    }

    public override T? OldData<T>() where T : class => OldData<T>("DiaryData");

    public override void Dispose()
    {
        base.Dispose();
        GameModeHelper.OnNewScenario.Remove(SetNewScenario);
    }

    protected override void Initialize()
    {
        base.Initialize();
        GameModeHelper.OnNewScenario.Add(SetNewScenario);
    }

    private void SetNewScenario(Scenario scenario)
    {
        if (scenario.gameMode == GameMode.free)
            return;

        _currentScenario = scenario;
        scenario.OnNextAct.Add(OnNextAct);
    }
}
