/*
 * Makes a particle's random choices once, at birth, then works out its place, speed, size, turn
 * and tint from its age whenever it is drawn. ParticleEmitter asks IsDeadAt before each Draw and
 * drops the dead. Gravity, drag, stretch and the changes over life are read from the style at each
 * draw, not stored here.
 */
using Zennora.Platform.Geometry;
using Zennora.Platform.Time;

namespace Zennora.Platform.Drawing.Particles;

/// <summary>What a particle was born with. Its whole flight follows from that, so it is never stepped.</summary>
internal readonly struct Particle
{
    private readonly Matrix3x2 _birthplace;
    private readonly Vector2 _start, _velocity;
    private readonly Sprite _sprite;
    private readonly Color _color;
    private readonly float _life, _size, _angle, _spin;
    private readonly double _born;

    /// <summary>
    /// The draws share one random stream, so reordering them changes what a given seed produces.
    /// </summary>
    public Particle(ParticleStyle style, RandomStream random, double born, in Matrix3x2 birthplace, Sprite? sprite, Color? color)
    {
        var heading = Maths.Direction(style.Heading.Draw(random));
        _born = born;
        _birthplace = birthplace;
        _start = heading * style.Radius.Draw(random) + style.Area * new Vector2(random.Value - 0.5f, random.Value - 0.5f);
        _velocity = heading * style.Speed.Draw(random);
        _sprite = sprite ?? (style.Sprites.Count > 0 ? random.Pick(style.Sprites) : Sprite.White);
        _color = color ?? (style.Palette.Count > 0 ? random.Pick(style.Palette) : style.Color);
        _life = style.Life.Draw(random);
        _size = style.Size.Draw(random);
        _angle = style.Angle.Draw(random);
        _spin = style.Spin.Draw(random);
    }

    /// <summary>
    /// Dead at exactly its life, so a life of zero never reaches the division by it in Draw.
    /// </summary>
    public bool IsDeadAt(double time) => time - _born >= _life;

    public void Draw(DrawList list, ParticleStyle style, double time, in Matrix3x2 emitter, Color tint, Material? material)
    {
        var age = (float)(time - _born);
        var progress = age / _life;
        var space = style.WorldSpace ? _birthplace : emitter;
        var unit = MathF.Sqrt(Math.Abs(space.GetDeterminant()));

        // The exact solution for a constant pull and a drag in proportion to speed.
        var left = MathF.Exp(-style.Drag * age);
        // Distance covered per unit of launch speed, and per unit of pull. Drag 2 at age 1 gives
        // about 0.43 and 0.28; near zero drag the division breaks down, so the drag-free 1 and 0.5
        // are used.
        var (coasted, fallen) = style.Drag < 0.01f
            ? (age, age * age / 2)
            : ((1 - left) / style.Drag, (age - (1 - left) / style.Drag) / style.Drag);
        var pull = new Vector2(0, -style.Gravity * unit);
        var launch = Vector2.TransformNormal(_velocity, space);
        var velocity = launch * left + pull * coasted;

        // The sprite's longer side becomes the drawn size, keeping its proportions. Scale is
        // included here, so toWorld only turns and moves.
        var size = _sprite.Size * (unit * _size * style.SizeOverLife.At(progress) / Math.Max(_sprite.Size.X, _sprite.Size.Y));
        size.X += velocity.Length() * style.Stretch;
        var angle = _angle + _spin * age + Maths.AngleOf(style.Stretch > 0 ? velocity : new(space.M11, space.M12));
        var toWorld = Matrix3x2.CreateRotation(float.DegreesToRadians(angle));
        toWorld.Translation = Vector2.Transform(_start, space) + launch * coasted + pull * fallen;

        var color = (style.EndColor is { } end ? Color.Lerp(_color, end, progress) : _color) * tint;
        var area = new Rect(-_sprite.Pivot * size, size);
        list.Sprite(_sprite, toWorld, area, color.WithAlpha(color.A * style.AlphaOverLife.At(progress)), material);
    }
}
