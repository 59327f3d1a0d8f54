/*
 * Gives the designer buttons to create, open, save and clear levels and to step through the level
 * files. The view binds each button straight to a mediator method, and the mediator passes the
 * work to the window, loader and board managers. Stepping depends on the static currenLevel, which
 * is shared by all instances and is set from a level's name through SetCurrentSelectedLevel.
 */
using System.Globalization;
using Zennora.Editor.Managers;
using Zennora.Editor.UI.Framework;

namespace Zennora.Editor.UI.Hud;

public sealed class DataLevelsControllerHUD : HUDData;

/// <summary>Creating, listing, saving and clearing levels, and stepping to the next or previous level file.</summary>
public sealed class MediatorLevelsControllerHUD : BaseHUDMediator<ViewLevelsControllerHUD, DataLevelsControllerHUD>
{
    /// <summary>The number of the level last picked from the list or stepped to.</summary>
    public static int currenLevel;

    public void OpenCreateLevelWindow() => _managersContexts.WindowsManager.ForceOpen(WindowType.CreateLevelWindow);

    public void OpenLevelsListWindow() => _managersContexts.WindowsManager.ForceOpen(WindowType.LevelsListWindow);

    public void SaveLevel() => _managersContexts.LoaderManager.SaveLevel(_managersContexts.DataManager.CurrentLevel);

    /// <summary>
    /// The board's data is held by two managers, so both have to be cleared; clearing one would
    /// leave the other's part of the level behind.
    /// </summary>
    public void ClearField()
    {
        _managersContexts.GameBoardDataManager.ClearLevel();
        _managersContexts.GameBoardDynamicDataManager.ClearLevel();
    }

    public void LoadNextLevel() => Step(+1);

    public void LoadPrevLevel() => Step(-1);

    /// <summary>
    /// Takes the number after the last underscore: "Level_12" gives 12. A name whose last piece is
    /// not a whole number gives 0, and Step then does nothing.
    /// </summary>
    public static void SetCurrentSelectedLevel(string levelName) =>
        currenLevel = int.TryParse(levelName.Split('_')[^1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : 0;

    /// <summary>Bound to the play button; the editor does not play its levels.</summary>
    public void Play() { }

    private void Step(int by)
    {
        // Below 1 there is no numbered level to step from.
        if (currenLevel < 1)
            return;
        var names = _managersContexts.LoaderManager.GetLevelNamesList();
        // A name missing from the list gives index -1. A step forward then lands on 0, the first
        // level, while a step back gives -2 and stops at the range check.
        var index = names.IndexOf(string.Format(CultureInfo.InvariantCulture, "Level_{0}", currenLevel));
        var next = index + by;
        // Stepping does not wrap round: at either end of the list the current level stays.
        if (next < 0 || next >= names.Count)
            return;
        // The number is stored before the load begins, so code that runs during the load already
        // sees the new level's number.
        SetCurrentSelectedLevel(names[next]);
        _managersContexts.LoaderManager.LoadLevel(names[next]);
    }
}

public sealed class ViewLevelsControllerHUD : BaseHUDView
{
    private readonly ButtonLabel _createLevelWidnowBtn, _levelsListWindowBtn, _saveBtn, _clearFieldBtn, _nextLevelBtn, _prevLevelBtn, _playBtn;

    public ViewLevelsControllerHUD(Node root) : base(root)
    {
        Node.AddWords("Title", "TXT_EDITOR_LEVELS", 44).Pin(Anchor.TopLeft, 0, 0).Sized(420, 60);
        _createLevelWidnowBtn = Node.AddSmallButton("New", Tone.Go, "BTN_EDITOR_NEW").Pin(Anchor.TopLeft, 0, -70);
        _levelsListWindowBtn = Node.AddSmallButton("List", Tone.Teal, "BTN_EDITOR_OPEN").Pin(Anchor.TopRight, 0, -70);
        _saveBtn = Node.AddSmallButton("Save", Tone.Gold, "BTN_EDITOR_SAVE").Pin(Anchor.TopLeft, 0, -170);
        _clearFieldBtn = Node.AddSmallButton("Clear", Tone.Coral, "BTN_EDITOR_CLEAR").Pin(Anchor.TopRight, 0, -170);
        _prevLevelBtn = Node.AddSmallButton("Prev", Tone.Blue, "BTN_EDITOR_PREVIOUS").Pin(Anchor.TopLeft, 0, -270);
        _nextLevelBtn = Node.AddSmallButton("Next", Tone.Blue, "BTN_EDITOR_NEXT").Pin(Anchor.TopRight, 0, -270);
        _playBtn = Node.AddSmallButton("Play", Tone.Stone, "BTN_EDITOR_PLAY", 420).Pin(Anchor.TopLeft, 0, -370);
    }

    public override void CreateMediator()
    {
        var mediator = new MediatorLevelsControllerHUD();
        _mediator = mediator;
        _createLevelWidnowBtn.AddClickListener(mediator.OpenCreateLevelWindow);
        _levelsListWindowBtn.AddClickListener(mediator.OpenLevelsListWindow);
        _saveBtn.AddClickListener(mediator.SaveLevel);
        _clearFieldBtn.AddClickListener(mediator.ClearField);
        _nextLevelBtn.AddClickListener(mediator.LoadNextLevel);
        _prevLevelBtn.AddClickListener(mediator.LoadPrevLevel);
        _playBtn.AddClickListener(mediator.Play);
    }
}
