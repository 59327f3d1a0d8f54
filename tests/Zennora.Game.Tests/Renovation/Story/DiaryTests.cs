/*
 * Covers the saved side of the story notes: the diary, the dossiers, and the loader that joins
 * saved diary notes with their configured texts. The first two tests write through a manager,
 * force a save, restart the game and read from the manager again. `Managers` has to be read afresh
 * after the restart, since the earlier local refers to the manager from before it.
 */
using System.IO;
using Zennora.Game.Framework.Saves;
using Zennora.Game.Net.Profile;
using Zennora.Game.Renovation.Story.Diary;
using Zennora.Platform.Assets;
using Zennora.Platform.Storage;

namespace Zennora.Game.Tests.Renovation.Story;

public sealed class DiaryTests : GameTest
{
    [Fact]
    public void NotesKeepTheOrderOfTheirDaysAndRepeatsAndSurviveARestart()
    {
        var diary = Managers.DiaryManager;
        diary.AddNote(3, 1, "09:05");
        diary.AddNote(2, 1, "10:00");
        diary.AddNote(3, 4, "11:00");
        diary.AddNote(3, 4, "11:01");
        DataHandler.InvokeSaveData();
        Harness.Restart();

        var days = Managers.DiaryManager.GetData();
        Assert.Equal([3, 2], days.Select(day => day.Id));
        Assert.Equal([1, 4, 4], days[0].Notes.Select(note => note.Id));
        Assert.Equal("09:05", days[0].Notes[0].Time);
        // The count is zero although three notes came back, so it does not measure what is stored.
        Assert.Equal(0, Managers.DiaryManager.GetNoteCount());

        Managers.DiaryManager.Parse(new ClientProfile { Diary = [] });
        Assert.Empty(Managers.DiaryManager.GetData());
    }

    [Fact]
    public void ADossierOpensWithNoteZeroAndKeepsRepeatedNotes()
    {
        var dossier = Managers.DossierDataManager;
        // Note 0 creates the entry for dossier 7 but is not put in its list, hence one dossier
        // with zero notes.
        dossier.AddNote(7, 0);
        Assert.Equal((1, 0), (dossier.GetDossierCount(), dossier.GetData()[7].Count));

        dossier.AddNote(7, 2);
        dossier.AddNote(7, 2);
        DataHandler.InvokeSaveData();
        Assert.Contains("\"dossierDictionary\":{\"7\":[2,2]}", ReadSaved("DossierData"));
        Harness.Restart();
        Assert.Equal([2, 2], Managers.DossierDataManager.GetData()[7]);
    }

    [Fact]
    public void TheLoaderJoinsConfiguredNotesWithSavedOnesByPosition()
    {
        var days = new DiaryNotesData();
        days.Add(new DiaryDayData { dayID = 1, notesArray = [new(1, 0, "d1n1", "", null), new(2, 0, "d1n2", "", null)] });
        days.Add(new DiaryDayData { dayID = 2, notesArray = [new(1, 0, "d2n1", "", null)] });
        // The second day 2 is refused with the logged error, and `d2n1` from the first one is
        // still found below.
        days.Add(new DiaryDayData { dayID = 2 });
        ExpectError("Day exist");
        Resources.Register(DiaryLoader.DIARY_PATH, () => new TextAsset("DiaryData", System.Text.Encoding.UTF8.GetBytes(Json.Write(days))));

        List<DiaryDay> saved =
        [
            new() { Id = 2, Notes = [new() { Id = 1, Time = "18:42" }, new() { Id = 9, Time = "x" }] },
            new() { Id = 0 },
            new() { Id = 1, Notes = [new() { Id = 2, Time = "08:00" }, new() { Id = 1, Time = "07:00" }, new() { Id = 1, Time = "07:30" }] },
            new() { Id = 5 },
        ];
        // Days follow the saved order, notes within a day the configured one. Saved note 9 has no
        // configured text and drops out; note 1 of day 1 was saved twice and takes the earlier
        // entry, 07:00.
        var notes = DiaryLoader.LoadDiaryNotes(saved);

        Assert.Equal(["d2n1", "d1n1", "d1n2"], notes.Select(note => note.description));
        Assert.Equal([(2, "18:42"), (1, "07:00"), (1, "08:00")], notes.Select(note => (note.dayId, note.time)));
        ExpectError("NOT FOUND DIARY DATA FOR DAY ID: 0");
        ExpectError("NOT FOUND DIARY DATA FOR DAY ID: 5");
    }

    private string ReadSaved(string name) =>
        LocalDataManager.LoadData(Path.Combine(DataFolder, "Profile", name), fullpath: true);
}
