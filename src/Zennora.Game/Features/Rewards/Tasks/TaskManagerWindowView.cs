/*
 * Hosts the tabs of tasks and diary above a bar with the keys, the lives and a play button. The
 * view builds the widgets, and the mediator adds the tabs in Mediate. Between ShowStart and
 * HideStart it listens for changes of values and language to keep the key count and the bubbles
 * current. The listeners for tab choice and the AR button last longer, from Mediate to UnMediate.
 */
using Zennora.Game.Flow.Player;
using Zennora.Game.Level.Lives;
using Zennora.Game.Renovation.Story.Diary;
using Zennora.Game.UI.Hud.Items;
using Zennora.Game.UI.Windows.Tabs;

namespace Zennora.Game.Features.Rewards.Tasks;

/// <summary>The day's tasks, and the diary, with the keys to spend and the way to a level that earns more.</summary>
public sealed class TaskManagerWindowView : TabWindowView
{
    /// <summary>
    /// These ids are passed to AddTab and also index TogglesBubblesLabels, so they must follow the
    /// order of the toggles.
    /// </summary>
    public const int TasksTab = 0, DiaryTab = 1;

    public OneListener AR = new();

    public TaskManagerWindowView() : base(2, 1900, 1200)
    {
        Pages.Stretched(new Insets(60, 230, 60, 250));
        // One bubble per toggle, in the same order, so that a tab's id finds its bubble. They
        // start hidden, until SetBubbles supplies the counts.
        TogglesBubblesLabels = [.. Toggles.Select(toggle => new BubbleView(toggle.Node.AddBadge("Bubble").At(Anchor.TopRight, -20, -12)))];
        foreach (var bubble in TogglesBubblesLabels)
            bubble.PanelActivity = false;

        var bottom = Window.AddNode("Bottom").Across(Anchor.Bottom, 115, 180, 60);
        var keys = bottom.AddCounter("Keys", "kit/key", 300).Pin(Anchor.Left, 0, 0);
        KeysLabel = keys.Label;
        // Taken out of the counter so that the mediator can link it; the counter must have a child
        // named "Icon".
        KeysIcon = keys.Node.Find("Icon")!.Require<Image>();
        LivesHudItem = LivesHudItem.AddTo(bottom);
        LivesHudItem.Node.Pin(Anchor.Left, 360, 0);
        PlayMatch2HudItem = new PlayMatch2HudItem(bottom).Pin(Anchor.Right, 0, 0);
        // The augmented view of the house has no content, so its button is not offered.
        ArButton = bottom.AddRoundButton("AR", Tone.Blue, "kit/sign_play").At(0, 0);
        ArButton.AddClickListener(AR);
        ArButton.Node.Active = false;
    }

    public List<BubbleView> TogglesBubblesLabels { get; }

    public Label KeysLabel { get; }

    public Image KeysIcon { get; }

    public LivesHudItem LivesHudItem { get; }

    public PlayMatch2HudItem PlayMatch2HudItem { get; }

    public ButtonBehaviour ArButton { get; }

    protected override BaseWindowMediator CreateMediator() => new TaskManagerWindowMediator();
}

public sealed class TaskManagerWindowMediator : TabWindowMediator<TaskManagerWindowView, TabWindowData>
{
    protected override SoundsUIName CloseButtonClickSound => SoundsUIName.ButtonTap;

    public override void Mediate(BaseWindowView value, ManagersContexts managersContexts)
    {
        base.Mediate(value, managersContexts);
        AddTab<TasksTabMediator, TasksTabView>(TaskManagerWindowView.TasksTab, "TITLE_TASKS");
        AddTab<DiaryTabMediator, DiaryTabView>(TaskManagerWindowView.DiaryTab, "TITLE_DAIRY");
        Target.AR += OnArClick;
        Target.SELECT_TAB += TargetOnSelectTab;
        Link();
    }

    public override void UnMediate()
    {
        base.UnMediate();
        Target.AR -= OnArClick;
        Target.SELECT_TAB -= TargetOnSelectTab;
    }

    /// <summary>
    /// An id other than DiaryTab gives the title of the tasks.
    /// </summary>
    public string WindowTitle(int tabId) => (tabId == TaskManagerWindowView.DiaryTab ? "TITLE_DAIRY" : "TITLE_TASKS").Localize(LocalesCategory.UI);

    public void UpdateHudElements() => Target.KeysLabel.Text = _managersContexts.GameValuesManager.GetFormatedCount(GameValueType.keys);

    public void SetBubbles()
    {
        var settings = _managersContexts.GameSettingsManager;
        Target.TogglesBubblesLabels[TaskManagerWindowView.TasksTab].Set(settings.GetNewQuestsCount());
        Target.TogglesBubblesLabels[TaskManagerWindowView.DiaryTab].Set(settings.GetNewDiaryCount());
    }

    /// <summary>
    /// Serves both as the first fill and as the handler for changed values and language. It reads
    /// the current counts afresh, so it can be called again at will.
    /// </summary>
    public void SetData()
    {
        UpdateHudElements();
        SetBubbles();
    }

    public void TargetOnSelectTab(int tabId)
    {
        Target.TitleLabel = WindowTitle(tabId);
        // The chosen tab's bubble goes, as the player is now looking at what it counted. An id
        // without a bubble is passed over: ElementAtOrDefault gives null, and the assignment is
        // skipped.
        Target.TogglesBubblesLabels.ElementAtOrDefault(tabId)?.PanelActivity = false;
    }

    protected override void ShowStart()
    {
        base.ShowStart();
        Target.LivesHudItem.Activate(_managersContexts);
        Target.PlayMatch2HudItem.Activate(_managersContexts);
        SetData();
        // Comes after SetData, which sets the bubbles, so that the bubble of the tab in view ends
        // up hidden. Without Data the id is 0, the tasks.
        TargetOnSelectTab(Data?.TabId ?? 0);
        _managersContexts.GameValuesManager.ChangeValues += SetData;
        LocalizationManager.OnLocalizeEvent += SetData;
    }

    protected override void HideStart()
    {
        base.HideStart();
        Target.LivesHudItem.Deactivate();
        Target.PlayMatch2HudItem.Deactivate();
        // Both handlers added in ShowStart must go here, or each reopening would add them once
        // more and a hidden window would go on updating.
        _managersContexts.GameValuesManager.ChangeValues -= SetData;
        LocalizationManager.OnLocalizeEvent -= SetData;
    }

    private void OnArClick()
    {
        SoundController.PlaySound(SoundsUIName.ButtonTap);
        WindowsManager.Close();
        _managersContexts.ScenesManager.LoadScene(Scenes.ARTamagotchi);
    }

    private void Link()
    {
        _managersContexts.UILinkStorageManager.Link(UILinkKey.TaskManager_Keys_Icon, Target.KeysIcon);
        _managersContexts.UILinkStorageManager.Link(UILinkKey.TaskManager_Play_Button, Target.PlayMatch2HudItem.Button);
    }
}
