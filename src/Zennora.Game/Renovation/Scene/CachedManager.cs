using Zennora.Game.Renovation.Characters;

namespace Zennora.Game.Renovation.Scene;

public sealed class CachedManager : BaseManager
{
    /// <summary>The character objects, made once a run under the lasting anchor.</summary>
    public Dictionary<CharacterId, CharacterGameObject> Characters { get; } = [];
}
