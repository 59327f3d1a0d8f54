/*
 * Builds the tab's controls in code and keeps a pool of quest rows for the mediator. The mediator
 * takes rows with Get, fills them itself and gives them back with Release or ReleaseAll. The bar's
 * own events are passed on through this view's listeners, so the mediator hears when it settles.
 * The coming-soon panel is a separate node, switched on and off without touching the rows.
 */
using Zennora.Game.Framework.Controls;
using Zennora.Game.UI.Windows.Tabs;

namespace Zennora.Game.Features.Rewards.Tasks;

/// <summary>The day's quests in a list, under a bar of how much of the day is done.</summary>
public sealed class TasksTabView : TabItemView
{
    /// <summary>
    /// The constructor registers the panel's animation under this name and ShowComingSoon plays it
    /// by the same name.
    /// </summary>
    public const string APPEAR = "Appear";

    /// <summary>The bar has settled: at once, or at the end of a glide.</summary>
    public OneListener PROGRESS_ANIMATION_COMPLETE = new();

    public OneListener<float> PROGRESS_ANIMATION_UPDATE = new();
    public OneListener<string> ANIMATION_STATE = new();

    private readonly Label _dayLabel, _comingSoonTitle, _comingSoonDescription;
    private readonly Node _comingSoon;
    private readonly Animator _comingSoonAnimator;
    /// <summary>
    /// A row is either here, inactive, or in _used, active; Get and Release move it between the
    /// two. Rows are not destroyed here, so the pool grows to the largest number shown at once.
    /// </summary>
    private readonly List<TasksTabItemView> _free = [];
    private readonly List<TasksTabItemView> _used = [];

    public TasksTabView()
    {
        var header = Node.AddNode("Header").Across(Anchor.Top, -70, 120, 30);
        _dayLabel = header.AddCaption("Day", 64, Tone.Paper).OneLine().Pin(Anchor.Left, 20).Sized(380, 100);
        _dayLabel.OutlineFor(Tone.Wood);
        ProgressBar = header.AddNode("Progress").Pin(Anchor.Right, -20).Sized(1000, 100);
        Slider = ProgressBar.AddBar("Bar", Tone.Gold).Stretched(new Insets(60, 22, 0, 22));
        ProgressBar.AddPicture("Chest", "chests/chest_closed").At(Anchor.Left, 40, 4).Sized(130);
        ProgressLight = ProgressBar.AddRays(260).Node;
        ProgressLight.At(Anchor.Left, 40, 4);
        // Created last but moved to the first place among the children, ahead of the bar and the
        // chest.
        ProgressLight.SiblingIndex = 0;
        // The settled value is dropped: listeners learn only that the bar came to rest and must
        // read the progress for themselves.
        Slider.OnValueChangedByInertia.Add(_ => PROGRESS_ANIMATION_COMPLETE.Invoke());
        Slider.OnValueUpdatedByInertia.Add(PROGRESS_ANIMATION_UPDATE.Invoke);

        Scroll = Node.AddList("Quests", 18).Stretched(new Insets(20, 20, 20, 150));
        Content = Scroll.Content;

        _comingSoon = Node.AddCard("ComingSoon").At(0, -60).Sized(1300, 460).Node;
        _comingSoon.AddPicture("Picture", "common/sleeping_cloud").At(Anchor.Left, 210, 0).Sized(300);
        _comingSoonTitle = _comingSoon.AddCaption("Title", 70, Tone.Paper).OneLine().Across(Anchor.Top, -100, 110, 40);
        _comingSoonTitle.Node.SetOffsets(new Vector2(420, -155), new Vector2(-40, -45));
        _comingSoonDescription = _comingSoon.AddText("Description", 48).Stretched(new Insets(420, 60, 60, 170));
        _comingSoonAnimator = _comingSoon.Add(new Animator { DefaultState = null });
        _comingSoonAnimator.Add(APPEAR, 0.4f).Scale(_comingSoon, 0.7f, (0.4f, 1, Ease.OutBack));
        _comingSoon.Active = false;
    }

    public SliderOverride Slider { get; }

    public Node ProgressBar { get; }

    public Node ProgressLight { get; }

    public ScrollArea Scroll { get; }

    public Node Content { get; }

    public string DayLabel
    {
        get => _dayLabel.Text;
        set => _dayLabel.Text = value;
    }

    public bool ComingSoonShown => _comingSoon.Active;

    public string ComingSoonTitle => _comingSoonTitle.Text;

    /// <summary>
    /// This is the live list, not a copy: releasing rows while looping over it breaks the loop.
    /// </summary>
    public IReadOnlyList<TasksTabItemView> ItemsInUse => _used;

    public void ShowComingSoon(string title, string description)
    {
        (_comingSoonTitle.Text, _comingSoonDescription.Text) = (title, description);
        _comingSoon.Active = true;
        _comingSoonAnimator.Play(APPEAR);
    }

    public void HideComingSoon() => _comingSoon.Active = false;

    /// <summary>An item from the pool, as the list's last.</summary>
    public TasksTabItemView Get()
    {
        TasksTabItemView item;
        if (_free.Count > 0)
        {
            // Taken from the end, so the row released last is reused first and the others need not
            // shift.
            item = _free[^1];
            _free.RemoveAt(_free.Count - 1);
        }
        else
        {
            item = new TasksTabItemView();
            item.Node.SetParent(Content);
        }

        item.Node.Active = true;
        // A reused row still has its old place among the children, so it is moved to the end; with
        // 4 children, inactive ones included, that is index 3.
        item.Node.SiblingIndex = Content.Children.Count - 1;
        _used.Add(item);
        return item;
    }

    /// <summary>Back to the pool; one that is there already stays as it is.</summary>
    public void Release(TasksTabItemView item)
    {
        // Without this check a row released twice would stand twice in _free, and Get would hand
        // the same row to two quests.
        if (!_used.Remove(item))
            return;

        item.Node.Active = false;
        _free.Add(item);
    }

    public void ReleaseAll()
    {
        // Loops over a copy, because Release removes the row from _used, and changing a list
        // during its own loop throws.
        foreach (var item in _used.ToList())
            Release(item);
    }
}
