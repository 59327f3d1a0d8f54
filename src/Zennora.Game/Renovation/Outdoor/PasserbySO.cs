namespace Zennora.Game.Renovation.Outdoor;

/// <summary>The looks that passers-by are made from.</summary>
public sealed class PasserbySO(Template[] passerbyPrefabs)
{
    private readonly Template[] _passerbyPrefabs = passerbyPrefabs;

    public Template[] GetPrefabs() => _passerbyPrefabs;
}
