using Zennora.Game.Level.Hud.Boosters;
using Zennora.Game.Tutorial.Actions;
using Zennora.Game.Tutorial.Board;
using Zennora.Game.Tutorial.Pointers;
using Zennora.Game.Tutorial.Popups;
using Zennora.Game.UI.Layers;
using Zennora.Game.UI.Tooltips;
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

    /// <summary>
    /// A lesson that stops halfway, because what it waited for can no longer come, gives the board back as its end would
    /// have. Level lessons are not recorded, so it comes again when the level is next started.
    /// </summary>
    protected override void CancelCompleteHandler()
    {
        base.CancelCompleteHandler();
        _managersContexts.TooltipsManager.Close();
        _managersContexts.TutorialCleanupManager.CleanUp();
        TutorialCameraStage.TearDown();
        _tutorialManager.HideBlocker();
        Match2Events.IsRehafl = true;
        HudGeneralAbilityMediator.IsPlayActionSelectAbility = true;
        _managersContexts.TooltipsManager.SetLayer(ToolTipType.Hero_ToolTip_Match2, UILayer.POPUP);
        TutorialActionHideSettingsButton.Apply(true, true);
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
