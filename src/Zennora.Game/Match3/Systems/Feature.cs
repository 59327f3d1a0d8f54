namespace Zennora.Game.Match3.Systems;

/// <summary>A list of systems with a name to know it by.</summary>
public class Feature(string? name = null) : SystemList
{
    public override string ToString() => name ?? GetType().Name;
}
