/*
 * Fills the diary tab at each showing and empties it at hiding. The path runs from the saved days
 * through the loader to note data, then to display items in reverse order, and last to pooled item
 * views. One scheduled task then activates those views one by one, and its handle is kept so that
 * hiding or refilling can stop it.
 */
using System.Collections;
using System.Globalization;
using Zennora.Game.Localisation;
using Zennora.Game.Net.Profile;
using Zennora.Game.UI.Windows.Tabs;
using static Zennora.Game.Flow.Settings.AdditionalInfo;

namespace Zennora.Game.Renovation.Story.Diary;

/// <summary>Lists the notes afresh at each showing, marks those that are new since the last one, and lets them appear in turn.</summary>
public sealed class DiaryTabMediator : TabItemMediator
{
    private const float AppearInterval = 0.1f;

    private ITask? _task;

    public DiaryTabView? View => Target as DiaryTabView;

    public List<DiaryDay> DairyData => _managersContexts.DiaryManager.GetData();

    /// <summary>
    /// Runs the loader again at each read, as do Items and Entity, which build on it.
    /// </summary>
    public NoteData[] Notes => DiaryLoader.LoadDiaryNotes(DairyData);

    public List<DiaryTabItemEntity> Items
    {
        get
        {
            var items = Notes.Select(static note => new DiaryTabItemEntity
            {
                DayId = note.dayId,
                NoteId = note.id,
                Icon = note.sprite,
                ShowIcon = note.sprite != null,
                Title = string.Format(CultureInfo.InvariantCulture, "TITLE_DAY_N".Localize(LocalesCategory.UI), note.dayId)
                    + string.Format(CultureInfo.InvariantCulture, "; {0}", note.time),
                Description = note.description.Localize(LocalesCategory.Diary),
            }).ToList();
            // The views are marked as new by position from the top, so this order decides which
            // notes get the mark.
            items.Reverse();
            return items;
        }
    }

    public DiaryTabViewEntity Entity => new() { Items = Items };

    protected override void OnShow()
    {
        base.OnShow();
        // SetData reads the count of new notes, so it must run before the reset below.
        SetData(Entity);
        _managersContexts.GameSettingsManager.ResetAdditionalNoteCount(InfoNoteType.Diary);
    }

    protected override void OnHide()
    {
        base.OnHide();
        // Stopped before the views go back to the pool, or it would go on activating released
        // ones.
        _task?.Abort();
        _task = null;
        View?.Pool.ReleaseAllInstances();
    }

    private void SetData(DiaryTabViewEntity entity)
    {
        if (View is not { } view)
            return;

        view.Pool.ReleaseAllInstances();
        var newCount = _managersContexts.GameSettingsManager.GetNewDiaryCount();
        List<DiaryTabItemView> shown = [];
        foreach (var item in entity.Items)
        {
            if (view.Pool.Get<DiaryTabItemView>() is not { } itemView)
                continue;

            // With a new count of 2, the views at 0 and 1 are marked and the third is not. An item
            // that got no view uses up no mark.
            itemView.SetData(item, shown.Count < newCount);
            shown.Add(itemView);
        }

        _task?.Abort();
        _task = _managersContexts.TaskManager.TaskScheduler.Execute(AppearInTurn(shown));
    }

    private static IEnumerator AppearInTurn(List<DiaryTabItemView> items)
    {
        foreach (var item in items)
        {
            // The first view appears without a wait; with five views the last follows four waits.
            item.Activate();
            yield return new TaskWait(AppearInterval);
        }
    }
}
