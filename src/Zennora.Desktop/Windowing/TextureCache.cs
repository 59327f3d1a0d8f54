using Microsoft.Xna.Framework.Graphics;
using Zennora.Platform;
using Zennora.Platform.Drawing.Batching;
using Texture = Zennora.Platform.Drawing.Texture;

namespace Zennora.Desktop.Windowing;

/// <summary>
/// The graphics card's copies of textures: made when first drawn, at the sizes they are drawn at, made again when those change,
/// and dropped when long unused.
/// </summary>
internal sealed class TextureCache(GraphicsDevice device) : IDisposable
{
    private const int UnusedFrames = 20 * 60, AtlasPixels = 1 << 20;

    private readonly Dictionary<Texture, Held> _held = [];
    private long _frame;

    public int Count => _held.Count;

    /// <summary>The card for a batch of these quads.</summary>
    public Sheet Get(Texture texture, ReadOnlySpan<Vertex> quads)
    {
        if (!_held.TryGetValue(texture, out var held))
            _held[texture] = held = new Held(new SheetLevels(Sheet.DeepestOf(texture)));

        var (least, most) = Sheet.TexelsPerPixel(quads, texture);
        held.Levels.See(least, most, Sheet.FinestLevelFor(texture));
        if (held.Sheet == null || held.Levels.IsStale)
        {
            held.Sheet?.Dispose();
            held.Sheet = new Sheet(device, texture, held.Levels.Finest, held.Levels.Coarsest);
            held.Levels.Made();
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
                held.Levels.EndFrame();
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

    private sealed class Held(SheetLevels levels)
    {
        public SheetLevels Levels { get; } = levels;

        public Sheet? Sheet { get; set; }

        public long LastDrawn { get; set; }
    }
}
