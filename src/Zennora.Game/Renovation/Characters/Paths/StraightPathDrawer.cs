/*
 * Appends the path's points unchanged to its line, without clearing it first.
 */
namespace Zennora.Game.Renovation.Characters.Paths;

public sealed class StraightPathDrawer : IPathDrawer
{
    public void Draw(Path path) => path.linePoints.AddRange(path.points);
}
