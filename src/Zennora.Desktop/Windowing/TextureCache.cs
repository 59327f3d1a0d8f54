using Microsoft.Xna.Framework.Graphics;
using Zennora.Platform;
using Zennora.Platform.Drawing.Batching;
using Texture = Zennora.Platform.Drawing.Texture;

namespace Zennora.Desktop.Windowing;

/// <summary>
/// The graphics card's copies of textures: made when first drawn, at the sizes they are drawn at and of the part of them that is
/// drawn, made again when those change, and dropped when long unused.
/// </summary>
internal sealed class TextureCache(GraphicsDevice device) : IDisposable
{
    private const int UnusedFrames = 20 * 60, AtlasPixels = 1 << 20;

    private readonly Dictionary<Texture, Held> _held = [];
    private long _frame;

    public int Count => _held.Count;

    /// <summary>Takes the sizes and the part of the texture that a batch of these quads draws, before any card of the frame is made.</summary>
    public void See(Texture texture, ReadOnlySpan<Vertex> quads)
    {
        if (!_held.TryGetValue(texture, out var held))
            _held[texture] = held = new Held(new SheetLevels(Sheet.DeepestOf(texture)), AreaFor(texture));

        var (least, most) = Sheet.TexelsPerPixel(quads, texture);
        held.Levels.See(least, most, Sheet.FinestLevelFor(texture));
        if (held.Area is { } area)
        {
            var (left, top, right, bottom) = Sheet.TexelsCovered(quads, texture);
            area.See(left, top, right, bottom);
        }
    }

    /// <summary>
    /// Takes pictures that are covered this frame, as if they were drawn, for a texture that has a card: so the card stays,
    /// with the sizes and the part of the texture that they ask for, to be ready when they show again.
    /// </summary>
    public void SeeCovered(Texture texture, ReadOnlySpan<Vertex> quads)
    {
        if (!_held.TryGetValue(texture, out var held))
            return;

        See(texture, quads);
        held.LastDrawn = _frame;
    }

    /// <summary>The card for a texture that this frame has seen.</summary>
    public Sheet Get(Texture texture)
    {
        var held = _held[texture];
        if (held.Sheet == null || held.Levels.IsStale || held.Area is { IsStale: true })
        {
            held.Sheet?.Dispose();
            held.Sheet = new Sheet(device, texture, held.Levels.Finest, held.Levels.Coarsest, held.Area?.Area ?? Sheet.WholeOf(texture));
            held.Levels.Made();
            held.Area?.Made();
        }

        var sheet = held.Sheet;
        if (sheet.Version != texture.Version)
        {
            EngineLog.Guard(sheet, static sheet => sheet.Upload());

            // An atlas's decoded pixels are garbage now, and the game makes too little else to bring on a collection.
            if (texture.Version == 0 && texture.Width * texture.Height >= AtlasPixels)
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }

        held.LastDrawn = _frame;
        return sheet;
    }

    public void EndFrame()
    {
        _frame++;
        foreach (var (texture, held) in _held)
        {
            if (_frame - held.LastDrawn > UnusedFrames && _held.Remove(texture))
                held.Sheet?.Dispose();
            else
            {
                held.Levels.EndFrame();
                held.Area?.EndFrame();

                // The next card may hold coarser copies, which read further: what hides what is known once it is made.
                if (held.Levels.IsStale)
                    texture.Opacity = null;
            }
        }
    }

    /// <summary>Drops every copy at once.</summary>
    public void Clear()
    {
        foreach (var held in _held.Values)
            held.Sheet?.Dispose();
        _held.Clear();
    }

    public void Dispose() => Clear();

    /// <summary>
    /// Only a texture that never changes is held in part: one that does is text, whose next letters could land anywhere on it.
    /// </summary>
    private static SheetArea? AreaFor(Texture texture) =>
        Sheet.DeepestOf(texture) > 0 ? new SheetArea(texture.Width, texture.Height, Sheet.Grain) : null;

    /// <param name="area">Null where the card always holds the whole texture.</param>
    private sealed class Held(SheetLevels levels, SheetArea? area)
    {
        public SheetLevels Levels { get; } = levels;

        public SheetArea? Area { get; } = area;

        public Sheet? Sheet { get; set; }

        public long LastDrawn { get; set; }
    }
}
