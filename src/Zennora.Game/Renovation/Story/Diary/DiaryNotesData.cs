/*
 * Keeps the days in an array rebuilt on each edit; edits match a day by its number, while the
 * diary loader reads by position.
 */
namespace Zennora.Game.Renovation.Story.Diary;

/// <summary>Every story day's notes. Day d stands at position d - 1, whatever its own number says.</summary>
public sealed class DiaryNotesData
{
    public DiaryDayData[] dayNotesArray = [];

    /// <summary>
    /// Appends, so days go in by number from 1 to stand where the loader looks.
    /// </summary>
    public void Add(DiaryDayData day)
    {
        if (CheckExistingItem(day.dayID))
            Log.Error("Day exist, data was not added");
        else
            dayNotesArray = [.. dayNotesArray, day];
    }

    public DiaryDayData? Find(int dayId) => Array.Find(dayNotesArray, day => day.dayID == dayId);

    public bool Delete(int dayId)
    {
        if (!CheckExistingItem(dayId))
        {
            Log.Error("Day does not exist");
            return false;
        }

        // Later days move down: without day 2 of 1, 2, 3, day 3 goes from index 2 to 1.
        dayNotesArray = Array.FindAll(dayNotesArray, day => day.dayID != dayId);
        return true;
    }

    public bool CheckExistingItem(int dayId) => Find(dayId) != null;
}
