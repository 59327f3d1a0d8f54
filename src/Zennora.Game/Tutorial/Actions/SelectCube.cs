using Zennora.Game.Match3.Views.Board;
using Zennora.Game.Tutorial.Popups;

namespace Zennora.Game.Tutorial.Actions;

/// <summary>Rings a board cell and makes the ring the one place that taps reach through the darkening.</summary>
public sealed class SelectCube(int x, int y) : TutorialAction
{
    // The cell that is ringed; the one asked for is kept for the log.
    private static readonly Vector2 RingedCell = new(1, 1);

    private readonly (int X, int Y) _cell = (x, y);

    public override string ToString() => $"{base.ToString()} {_cell.X} {_cell.Y}";

    protected override bool Do()
    {
        if (_tutorialManager.GetTutorialMediator<TutorialElementsMediator>() is not { } mediator
            || mediator.Target.TutorialCirclesPool.Get<TutorialCircleView>() is not { } circle)
            return true;

        circle.Size = 200;
        var board = Match2Events.GetLocalPositionByMatrix((int)RingedCell.X, (int)RingedCell.Y);
        circle.Position = CameraHelper.ConvertLocationObjectPosition(board);
        _tutorialManager.DetectTarget = circle;
        _tutorialManager.SetPointRectTarget(circle, false);
        mediator.Show();
        circle.RaycastTarget = true;
        return true;
    }
}
