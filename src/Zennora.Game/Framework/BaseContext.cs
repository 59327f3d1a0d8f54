namespace Zennora.Game.Framework;

/// <summary>An owner of managers.</summary>
public abstract class BaseContext
{
    public abstract void Dispose();
}
