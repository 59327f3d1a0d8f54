namespace Zennora.Game.Renovation.Characters.Paths;

/// <summary>Draws the line of a path through its points.</summary>
public interface IPathDrawer
{
    /// <summary>Appends to <see cref="Path.linePoints"/>.</summary>
    void Draw(Path path);
}
