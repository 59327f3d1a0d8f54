/*
 * Checks the diary tab from stored notes to the list on screen. The configured days are registered
 * as a JSON asset, the same notes are then recorded in the diary manager, and the settings manager
 * counts the new ones. The view must be on the stage and mediated before `Show`, which builds the
 * items and uses up the count.
 */
using System.Text;
using Zennora.Game.Renovation.Story.Diary;
using Zennora.Platform.Assets;
using Zennora.Platform.Scenes;
using Zennora.Platform.Storage;
using static Zennora.Game.Flow.Settings.AdditionalInfo;

namespace Zennora.Game.Tests.Renovation.Story;

public sealed class DiaryTabTests : GameTest
{
    [Fact]
    public void NotesListNewestFirstAndTheNewOnesAreMarkedForOneOpening()
    {
        var days = new DiaryNotesData();
        days.Add(new DiaryDayData { dayID = 1, notesArray = [new(1, 0, "n11", "", null), new(2, 0, "n12", "", null)] });
        days.Add(new DiaryDayData { dayID = 2 });
        days.Add(new DiaryDayData { dayID = 3, notesArray = [new(1, 0, "n31", "", null)] });
        Resources.Register(DiaryLoader.DIARY_PATH, () => new TextAsset("DiaryData", Encoding.UTF8.GetBytes(Json.Write(days))));
        foreach (var (day, note) in new[] { (1, 1), (1, 2), (3, 1) })
        {
            Managers.DiaryManager.AddNote(day, note, "18:42");
            Managers.GameSettingsManager.AddAdditionalNoteCount(InfoNoteType.Diary);
        }

        // The reset drops the three notes counted in the loop, so the next call leaves a count of
        // one and only the top item is marked as new.
        Managers.GameSettingsManager.ResetAdditionalNoteCount(InfoNoteType.Diary);
        Managers.GameSettingsManager.AddAdditionalNoteCount(InfoNoteType.Diary);
        var view = Stage.Add(new DiaryTabView().Node).Require<DiaryTabView>();
        var tab = new DiaryTabMediator();
        tab.InitContext(Managers);
        tab.Mediate(view);

        tab.Show();
        StepSeconds(0.5f);
        var items = view.Node.Branch().Select(node => node.Get<DiaryTabItemView>()).OfType<DiaryTabItemView>().Where(item => item.Node.Active).ToList();
        Assert.Equal([(3, 1), (1, 2), (1, 1)], items.Select(item => (item.DayId, item.NoteId)));
        Assert.Equal([true, false, false], items.Select(item => item.IsNew));
        Assert.Equal("Day 3; 18:42", items[0].Title);
        Assert.Equal(0, Managers.GameSettingsManager.GetNewDiaryCount());

        tab.Hide();
        tab.Show();
        // These are the item objects of the first opening, looked at again after the second.
        Assert.DoesNotContain(items, item => item.IsNew);
    }
}
