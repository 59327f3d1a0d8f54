namespace Zennora.Game.Renovation.Characters.Paths;

/// <summary>An entry of the open heap, keyed by <see cref="Fv"/>.</summary>
public struct NodeSearch(int id, float fv)
{
    public int id = id;
    public float Fv = fv;
}
