using Zennora.Game.Renovation.Scene.Tooltips;

namespace Zennora.Game.Tutorial.Actions;

/// <summary>Lets the characters of the house show their speech bubbles, or keeps them quiet during a lesson.</summary>
public sealed class TutorialActionEnableToolTipsShowing(bool enable) : TutorialTweenAction
{
    protected override bool Do()
    {
        Stage.Find<CharacterTooltips>()?.GetTooltipsHelper().EnableToolTips = enable;
        return true;
    }
}
