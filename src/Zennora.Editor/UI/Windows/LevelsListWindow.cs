/*
 * Shows a button for each level name the loader reports and loads the level whose button is
 * pressed. On each showing the mediator fetches the names and hands them to the view, which
 * destroys the old buttons and builds new ones from a template. A press goes back to the mediator,
 * which closes the window, records the selection and starts the load.
 */
using Zennora.Editor.Managers;
using Zennora.Editor.UI.Framework;
using Zennora.Editor.UI.Hud;

namespace Zennora.Editor.UI.Windows;

public sealed class DataLevelsListWindow : WindowData;

/// <summary>One button per level file, in the order of the numbers in their names; a press loads that level.</summary>
public sealed class MediatorLevelsListWindow : BaseWindowMediator<ViewLevelsListWindow, DataLevelsListWindow>
{
    public void OnLoadLevel(string levelName)
    {
        Close();
        // The selection is recorded before the load starts, so handlers that run during LoadLevel
        // come after it.
        MediatorLevelsControllerHUD.SetCurrentSelectedLevel(levelName);
        _managersContexts.LoaderManager.LoadLevel(levelName);
    }

    protected override void ShowStart()
    {
        base.ShowStart();
        // Read afresh on each showing, so level files added or removed since the last time are
        // taken into account.
        Target.SetLevelsList(_managersContexts.LoaderManager.GetLevelNamesList());
    }
}

public sealed class ViewLevelsListWindow : BaseWindowView
{
    private readonly Template _levelBtnTemplate = new(() => EditorKit.Detached(holder => holder.AddSmallButton("Level", Tone.Teal, null, 360, 96)));
    private readonly Node _buttonsParent;
    private readonly Label _empty;
    private List<ButtonLabel> _levelBtnsList = [];
    private List<string> _levelNamesList = [];

    public ViewLevelsListWindow() : base(new Node("LevelsListWindow"))
    {
        var (paper, close, title) = WindowFrame.Build(Node, 1300, 1000, "TXT_EDITOR_LEVELS", OnBackground);
        (CloseButton, Title) = (close, title);
        var list = paper.AddList("List", 12).Stretched();
        _buttonsParent = list.Content.AddNode("Grid").Sized(1100, 0);
        _buttonsParent.Add(new GridLayout { CellSize = new Vector2(360, 96), Spacing = new Vector2(16, 14), Columns = 3 });
        _buttonsParent.Add(new SizeFitter { FitsHeight = true });
        _empty = paper.AddText("Empty", 44).Localized("TXT_EDITOR_NO_LEVELS").Sized(900, 120);
    }

    public IReadOnlyList<ButtonLabel> Buttons => _levelBtnsList;

    public IReadOnlyList<string> Names => _levelNamesList;

    public override void CreateMediator()
    {
        _mediator = new MediatorLevelsListWindow();
        _levelBtnsList = [];
    }

    public void SetLevelsList(List<string> levelsNamesList)
    {
        DestroyButtons();
        // Copied, so later changes to the caller's list don't reach Names.
        _levelNamesList = [.. levelsNamesList];
        foreach (var name in _levelNamesList)
        {
            var button = _levelBtnTemplate.Instantiate(_buttonsParent).Require<ButtonLabel>();
            button.Node.Name = name;
            button.Label!.Text = name;
            // Each pass of the loop has its own name variable, so every button loads its own
            // level. The mediator is looked up at the click.
            button.AddClickListener(() => ((MediatorLevelsListWindow)_mediator!).OnLoadLevel(name));
            button.Node.Active = true;
            _levelBtnsList.Add(button);
        }

        // The notice stands in for the grid only when there are no names.
        _empty.Node.Active = _levelNamesList.Count == 0;
    }

    /// <summary>
    /// Removes the nodes at once, so the grid holds no old buttons when SetLevelsList adds the new
    /// ones.
    /// </summary>
    public void DestroyButtons()
    {
        foreach (var button in _levelBtnsList)
            button.Node.DestroyNow();
        _levelBtnsList.Clear();
    }
}
