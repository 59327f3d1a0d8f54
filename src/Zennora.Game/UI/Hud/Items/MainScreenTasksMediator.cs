namespace Zennora.Game.UI.Hud.Items;

/// <summary>The way to the day's tasks, marked while there are new quests or diary notes.</summary>
public sealed class MainScreenTasksView : BaseMainScreenItemView
{
    /// <summary>Room for the longest of the shipped languages' words at full size, past the key.</summary>
    public const float Width = 540;

    private const float IconX = 78, IconSize = 130;

    public OneListener CLICK = new();

    public MainScreenTasksView(Node root) : base(root)
    {
        Button = root.AddButton("Button", Tone.Gold, "TITLE_TASKS").Sized(Width, 168);
        Icon = Button.Look.AddPicture("Icon", "kit/key").At(Anchor.Left, IconX, 12).Sized(IconSize);
        // The caption starts past the key, so that a long word centred on the button does not run into it.
        Button.Label!.Stretched(new Insets(IconX + IconSize / 2 + 8, 26, 30, 8));
        Button.AddClickListener(CLICK);
        var badge = Button.Look.AddBadge("Badge").At(Anchor.TopRight, -18, -14);
        BadgeImage = badge.Picture;
        BadgeLabel = badge.Label;
    }

    public ButtonLabel Button { get; }

    public Image Icon { get; }

    public Image BadgeImage { get; }

    public Label BadgeLabel { get; }

    protected override BaseMainScreenItemMediator CreateMediator() => new MainScreenTasksMediator();
}

public sealed class MainScreenTasksMediator : BaseMainScreenItemMediator<MainScreenTasksView>
{
    public override RenovationHudItemType ItemType => RenovationHudItemType.Tasks;

    public override void Mediate(BaseMainScreenItemView view, ManagersContexts managersContexts)
    {
        base.Mediate(view, managersContexts);
        managersContexts.UILinkStorageManager.Link(UILinkKey.TasksButton, Target.Button);
        managersContexts.UILinkStorageManager.Link(UILinkKey.MainScreen_Tasks_Icon, Target.Icon);
        UpdateBadge();
        WhileMediated.Add(Target.CLICK, ShowWindow);
        WhileMediated.Add(managersContexts.GameValuesManager.ChangeValues, UpdateBadge);
    }

    private void UpdateBadge()
    {
        var settings = _managersContexts.GameSettingsManager;
        Target.BadgeImage.Node.Active = settings.GetNewQuestsCount() + settings.GetNewDiaryCount() > 0;
        Target.BadgeLabel.Text = "!";
    }

    private void ShowWindow() => Open(WindowType.TaskManager);
}
