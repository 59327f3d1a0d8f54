using Zennora.Game.Renovation.Story.Content;

namespace Zennora.Game.Renovation.Scene;

/// <summary>
/// Says that the building and the characters are ready, for as long as the scene has neither: the story starts only when every
/// kind of content has been built.
/// </summary>
public sealed class HouseContentStandIn : Component
{
    private ContentCreatorProxy? _building, _characters;

    protected override void OnStart() =>
        (_building, _characters) = (new(RenovationContentType.building), new(RenovationContentType.characters));

    // The director listens from its own start, which may come after this one.
    protected override void OnUpdate()
    {
        if (_building == null || _characters == null)
            return;

        _building.Send();
        _characters.Send();
        (_building, _characters) = (null, null);
    }
}
