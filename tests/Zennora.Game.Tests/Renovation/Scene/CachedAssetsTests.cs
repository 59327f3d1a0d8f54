/*
 * Checks that dropping the cached assets spares the characters kept in CachedManager: they are
 * moved to their default waypoint and stay alive and listed.
 */
using Zennora.Game.Renovation.Characters;
using Zennora.Game.Renovation.Characters.Paths;
using Zennora.Platform.Scenes;

namespace Zennora.Game.Tests.Renovation.Scene;

public sealed class CachedAssetsTests : HouseFixture
{
    public CachedAssetsTests() => Start();

    [Fact]
    public void DroppingTheCachedAssetsSendsTheKeptCharactersHomeAndKeepsThem()
    {
        Assert.NotEmpty(Managers.CachedManager.Characters);
        var oliver = Managers.CachedManager.Characters[CharacterId.Oliver];
        var home = Stage.Find<Pathfinding>()!.GetDefaultNode(oliver.GetWaypointType())!;
        // Oliver is moved well away first, so that being at home afterwards can only come from the
        // call under test.
        oliver.Node.Position = new Vector2(40, 40);

        Managers.CachedManager.DestroyAllAssets();

        Assert.Equal(new Vector2(home.position.X, home.position.Y), oliver.Node.Position);
        Assert.True(oliver.IsAlive);
        Assert.Contains(CharacterId.Oliver, Managers.CachedManager.Characters.Keys);
    }
}
