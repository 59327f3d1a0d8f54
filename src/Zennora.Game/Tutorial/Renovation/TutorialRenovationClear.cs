using Zennora.Game.Tutorial.Actions;
using Zennora.Game.Tutorial.Board;
using Zennora.Game.Tutorial.Pointers;
using Zennora.Game.Tutorial.Popups;
namespace Zennora.Game.Tutorial.Renovation;

/// <summary>Takes away all that the lesson has put on the screen.</summary>
public sealed class TutorialRenovationClear : TutorialAction
{
    protected override bool Do()
    {
        _managersContexts.TutorialCleanupManager.CleanUp();
        return true;
    }
}
