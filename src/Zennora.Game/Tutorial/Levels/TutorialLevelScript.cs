using Zennora.Game.Tutorial.Actions;
using Zennora.Game.Tutorial.Board;
using Zennora.Game.Tutorial.Pointers;
using Zennora.Game.Tutorial.Popups;
namespace Zennora.Game.Tutorial.Levels;

/// <summary>
/// The frame of a level lesson: its <see cref="Do"/> builds the whole chain at once, and the settings button cannot be pressed
/// until the lesson gives it back.
/// </summary>
public abstract class TutorialLevelScript : TutorialAction
{
    protected sealed override bool Do()
    {
        Build();
        return true;
    }

    /// <summary>Adds the lesson's children in the order in which they run.</summary>
    protected abstract void Build();

    /// <summary>Runs beside the lesson rather than in its chain, so that the button is dealt with as soon as it exists.</summary>
    protected static void SetSettingsButton(bool visible, bool isInteractable) =>
        _managersContexts.ActionManager.AddAction(new TutorialActionHideSettingsButton(visible, isInteractable));

    /// <summary>The hand on a cell, unturned.</summary>
    protected void Pointer(Vector2 cell) => AddAction(new TutorialPointAction(Vector2.Zero, Vector3.Zero, cell));

    /// <summary>Every lesson ends by clearing its marks and giving the board back.</summary>
    protected void End(bool settingsBack = true)
    {
        if (settingsBack)
            AddAction(new TutorialActionHideSettingsButton(true, true));
        AddAction(new TutorialClear());
        AddAction(new TutorialActionComplete());
    }
}
