/*
 * Carries one choice of panels to hide or show as the data of a story act.
 */
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.UI.StoryActs;

/// <summary>Hides or shows the main screen's panels.</summary>
public sealed class UIDataPackage : IActData
{
    public enum UIActType { hideAll, show, hideTop, hideBottom, showTop, showBottom }

    public ScenarioActor actor = ScenarioActor.UI;
    public UIActType actType;

    public void SetData(IActData? other)
    {
        // Null or another kind of data changes nothing, and actor keeps its present value.
        if (other is UIDataPackage source)
            actType = source.actType;
    }

    public IActData Clone() => new UIDataPackage { actType = actType };
}
