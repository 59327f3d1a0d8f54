using Zennora.Game.Renovation.Story.Content;

namespace Zennora.Game.Renovation.Scene;

/// <summary>
/// Says that the characters are ready, for as long as the scene has none: the story starts only when every kind of content
/// has been built. The building says so itself, once its rooms have their looks.
/// </summary>
public sealed class HouseContentStandIn : Component
{
    private ContentCreatorProxy? _characters;

    protected override void OnStart() => _characters = new(RenovationContentType.characters);

    // The director listens from its own start, which may come after this one.
    protected override void OnUpdate()
    {
        _characters?.Send();
        _characters = null;
    }
}
