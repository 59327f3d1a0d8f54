/*
 * Passes each setting straight to the arrow behaviour of its view, so Target has to be set before
 * any setter runs.
 */
using Zennora.Game.Tutorial.Block;

namespace Zennora.Game.Tutorial.Pointers;

public sealed class TutorialArrowMediator() : TutorialMediator<TutorialArrowView>(true)
{
    public float ArrowRotation
    {
        set => Target._arrowOnTargetBehaviour.ArrowRotation = value;
    }

    public bool EnableAutoRotation
    {
        set => Target._arrowOnTargetBehaviour.AutoRotate = value;
    }

    public Component? PointTarget
    {
        // The arrow follows whatever GetTargetProxy returns for the component.
        set => Target._arrowOnTargetBehaviour.Target = TutorialBlockMediator.GetTargetProxy(value);
    }
}
