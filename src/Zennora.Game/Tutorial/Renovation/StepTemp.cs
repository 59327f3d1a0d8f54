using Zennora.Game.Tutorial.Actions;
using Zennora.Game.Tutorial.Board;
using Zennora.Game.Tutorial.Pointers;
using Zennora.Game.Tutorial.Popups;
namespace Zennora.Game.Tutorial.Renovation;

/// <summary>A lesson that holds its place and never ends; no table lists it.</summary>
public sealed class StepTemp : TutorialAction
{
    protected override bool Do() => false;
}
