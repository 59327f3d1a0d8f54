using Zennora.Game.Renovation.Story.Content;

namespace Zennora.Game.Renovation.Scene;

/// <summary>
/// Says that the building is ready, for as long as the scene has none: the characters are placed when it is, and the story
/// starts only when every kind of content has been built.
/// </summary>
public sealed class HouseContentStandIn : Component
{
    private ContentCreatorProxy? _building;

    protected override void OnStart() => _building = new(RenovationContentType.building);

    // The director listens from its own start, which may come after this one.
    protected override void OnUpdate()
    {
        if (_building == null)
            return;

        _building.Send();
        _building = null;
    }
}
