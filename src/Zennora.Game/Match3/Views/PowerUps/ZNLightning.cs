namespace Zennora.Game.Match3.Views.PowerUps;

/// <summary>A long bolt of which a mask shows just enough, so that its picture is never stretched.</summary>
public sealed class ZNLightning(Sprite lightning, SpriteMask spriteMask) : Lightning(lightning)
{
    private const float MaskThickness = 4;

    public override void Init(BaseItemView headView, BaseItemView targetView)
    {
        var width = spriteMask.Bounds.Size.X;
        Attach(headView);
        spriteMask.Node.LocalScale = new Vector2(Aim(headView.Position, targetView) / width, MaskThickness);
    }
}
