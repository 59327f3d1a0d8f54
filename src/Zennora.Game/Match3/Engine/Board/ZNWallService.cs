/*
 * Dresses detonator views and plays the effect for destroyed walls. SetDetonatorSptites builds
 * sprite names from a colour and loads them, while ShowDestroyParticle plays grass at the item
 * and, for a detonator, at its part offsets too. Nothing is kept between calls.
 */
using Zennora.Game.Match3.Views;
using Zennora.Game.Match3.Views.Effects;
using Zennora.Game.Match3.Views.Elements.Machines;

namespace Zennora.Game.Match3.Engine.Board;

/// <summary>Walls that go in a shower of grass, and detonators that are put together from nine coloured pieces.</summary>
public sealed class ZNWallService : WallService
{
    private const string Holder = "DetonatorHolder", Cap = "DetonatorCap", Body = "DetonatorBody", Destroy = "DetonatorDestroy";

    private static readonly string[] Shards = ["_02_01", "_02_02", "_03_01", "_03_02", "_04_01", "_05_01"];

    public override void SetDetonatorSptites(ElementColors elementColor, DetonatorView view)
    {
        // Holder, cap, body, then six shards make nine. The view gets sprites by position in this
        // order, so it must suit SetDetonatorSprites.
        string[] names =
            [$"{Holder}{elementColor}", $"{Cap}{elementColor}", $"{Body}{elementColor}",
                .. Shards.Select(shard => $"{Destroy}{elementColor}{shard}")];
        ((ZNDetonatorView)view)
            .SetDetonatorSprites([.. names.Select(name => _services.Sprite.GetSprite(name.ToLowerInvariant()))]);
    }

    protected override void ShowDestroyParticle(BaseItemView view, bool isDetonator)
    {
        PlayGrassParticle(view.Position);
        if (!isDetonator)
            return;

        var board = _services.GameBoard.GameBoard;
        // Y is negated: offset (1, 1) lands one width along X and one height down in Y.
        foreach (var part in ElementKinds.PartOffsets)
            PlayGrassParticle(view.Position + new Vector2(part.X * board.WidthItem, -part.Y * board.HeightItem));
    }

    private void PlayGrassParticle(Vector2 position) => _services.PowerUpFXService.PlayFx(position, ZNTypeParticle.DestroyGrass);
}
