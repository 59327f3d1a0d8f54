namespace Zennora.Game.Match3.Views.Elements.Machines;

/// <summary>A detonator with an engine, which starts when only a few cubes are missing.</summary>
/// <param name="colorSprites">For each sprite of a colour's set, the renderers that show it.</param>
public sealed class ZNDetonatorView(IReadOnlyList<IReadOnlyList<SpriteRenderer>> colorSprites) : DetonatorView
{
    private const int LaunchBelow = 4;

    private bool _engineLaunched;

    public override string? Animation
    {
        set
        {
            base.Animation = value switch
            {
                ItemAnimationsConstants.IDLE when _engineLaunched => "EngineStart",
                ItemAnimationsConstants.WRONG_TAP when _engineLaunched => "WrongTapEngine",
                _ => value,
            };
            Animator.SetBool("EngineLaunched", _engineLaunched);
        }
    }

    public override void SetMatchCounterValue(int value)
    {
        base.SetMatchCounterValue(value);
        _engineLaunched = value < LaunchBelow;
    }

    public void SetDetonatorSprites(IReadOnlyList<Sprite?> sprites)
    {
        foreach (var (renderers, sprite) in colorSprites.Zip(sprites))
            foreach (var renderer in renderers)
                renderer.Sprite = sprite;
    }
}
