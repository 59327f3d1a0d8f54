using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Zennora.Desktop.Windowing;
using Zennora.Platform.Geometry;

namespace Zennora.Playtest.Bench;

/// <summary>The least that a window could cost: one background and 400 sprites, with none of our engine.</summary>
internal sealed class Floor : IDisposable
{
    public const int Sprites = 400, SpriteSide = 64;

    private readonly Surface _surface;
    private readonly SpriteBatch _batch;
    private readonly Texture2D _background, _sprite;

    public Floor(Vector2Int size)
    {
        _surface = new Surface(size, waitsForDisplay: false);
        _batch = new SpriteBatch(_surface.Device);
        _background = Filled(size.X, size.Y, Color.DarkSlateBlue);
        _sprite = Filled(2 * SpriteSide, 2 * SpriteSide, Color.Orange * 0.9f);
        _surface.Show();
    }

    /// <summary>The corner of a sprite, in pixels: a grid in which neighbours overlap a little.</summary>
    public static Vector2Int PlaceOf(int sprite) => new(sprite % 25 * 50, sprite / 25 * 43);

    /// <summary>Gives the number of draw calls.</summary>
    public int Draw()
    {
        var device = _surface.Device;
        device.Clear(Color.Black);
        _batch.Begin();
        _batch.Draw(_background, _background.Bounds, Color.White);
        for (var i = 0; i < Sprites; i++)
            _batch.Draw(_sprite, new Rectangle(PlaceOf(i).X, PlaceOf(i).Y, SpriteSide, SpriteSide), Color.White);
        _batch.End();

        var calls = (int)device.Metrics.DrawCount;
        device.Present();
        return calls;
    }

    public void Dispose() => _surface.Dispose();

    private Texture2D Filled(int width, int height, Color color)
    {
        var texture = new Texture2D(_surface.Device, width, height);
        texture.SetData(Enumerable.Repeat(color, width * height).ToArray());
        return texture;
    }
}
