/*
 * Asks for a name and starts an empty level under it. The view passes the typed text to the
 * mediator's CreateLevel, which either shows the refusal line and stays open, or creates the
 * level, builds both boards' fields and closes. The refusal line is hidden again whenever the
 * window is shown.
 */
using Zennora.Editor.Levels;
using Zennora.Editor.Managers;
using Zennora.Editor.UI.Framework;

namespace Zennora.Editor.UI.Windows;

public sealed class DataCreateLevelWindow : WindowData;

/// <summary>Starts a new, empty level under the typed name.</summary>
public sealed class MediatorCreateLevelWindow : BaseWindowMediator<ViewCreateLevelWindow, DataCreateLevelWindow>
{
    /// <summary>The name becomes the file's name, so one that could not be a level file's name is refused.</summary>
    public bool CreateLevel(string levelName)
    {
        if (!LoaderManager.IsValidName(levelName))
        {
            Target.ShowRefusal(true);
            return false;
        }

        Target.ShowRefusal(false);
        // The level is created before the fields, as neither CreateField call is told which level
        // it is for.
        _managersContexts.DataManager.CreateNewLevel(levelName);
        _managersContexts.GameBoardDataManager.CreateField();
        _managersContexts.GameBoardDynamicDataManager.CreateField();
        Close();
        return true;
    }

    protected override void ShowStart()
    {
        base.ShowStart();
        Target.ShowRefusal(false);
    }
}

public sealed class ViewCreateLevelWindow : BaseWindowView
{
    private readonly InputField _levelNameInput;
    private readonly ButtonLabel _createLevelBtn;
    private readonly Label _refusal;

    public ViewCreateLevelWindow() : base(new Node("CreateLevelWindow"))
    {
        var (paper, close, title) = WindowFrame.Build(Node, 1100, 620, "TXT_EDITOR_NEW_LEVEL", OnBackground);
        (CloseButton, Title) = (close, title);
        paper.AddText("Hint", 40).Localized("TXT_EDITOR_NEW_LEVEL_HINT").Pin(Anchor.Top, 0, 0).Sized(960, 70);
        _levelNameInput = paper.AddField("Name", "TXT_EDITOR_NAME_PLACEHOLDER").Pin(Anchor.Top, 0, -90).Sized(700, 112);
        // Set once, at construction; ShowStart doesn't reset it, so a window shown again still
        // holds the last typed name.
        _levelNameInput.Text = "Level_1";
        _refusal = paper.AddText("Refusal", 34).Localized("TXT_EDITOR_BAD_NAME").Tinted(Tone.Coral.Dark).Pin(Anchor.Top, 0, -215).Sized(960, 60);
        _refusal.Node.Active = false;
        _createLevelBtn = paper.AddButton("Create", Tone.Go, "BTN_EDITOR_CREATE").Pin(Anchor.Bottom, 0, 0).Sized(420, 140);
    }

    public InputField LevelNameInput => _levelNameInput;

    public bool IsRefusalShown => _refusal.Node.Active;

    public override void CreateMediator() => _mediator = new MediatorCreateLevelWindow();

    public override void InitWindow(ManagersContexts managersContexts)
    {
        base.InitWindow(managersContexts);
        // The text is read at the click, not when the listener is added. The result can be dropped
        // because CreateLevel has already shown the refusal or closed the window.
        _createLevelBtn.AddClickListener(() => ((MediatorCreateLevelWindow)_mediator!).CreateLevel(_levelNameInput.Text));
    }

    public void ShowRefusal(bool shown) => _refusal.Node.Active = shown;
}
