using Microsoft.Xna.Framework.Graphics;
using Zennora.Platform;
using Texture = Zennora.Platform.Drawing.Texture;

namespace Zennora.Desktop.Windowing;

/// <summary>The graphics card's copies of textures: made when first drawn, dropped when long unused.</summary>
internal sealed class TextureCache(GraphicsDevice device) : IDisposable
{
    private const int UnusedFrames = 20 * 60, AtlasPixels = 1 << 20;

    private readonly Dictionary<Texture, Sheet> _sheets = [];
    private long _frame;

    public Sheet Get(Texture texture)
    {
        // A window that has grown needs the finer copy; one that has shrunk keeps what it has.
        var finestLevel = Sheet.FinestLevelFor(texture);
        if (!_sheets.TryGetValue(texture, out var sheet) || sheet.FinestLevel > finestLevel)
        {
            sheet?.Dispose();
            _sheets[texture] = sheet = new Sheet(device, texture, finestLevel);
        }

        if (sheet.Version != texture.Version)
        {
            EngineLog.Guard(sheet, static sheet => sheet.Upload());

            // An atlas's decoded pixels are garbage now, and the game makes too little else to bring on a collection.
            if (texture.Version == 0 && texture.Width * texture.Height >= AtlasPixels)
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }

        sheet.LastDrawn = _frame;
        return sheet;
    }

    public void EndFrame()
    {
        _frame++;
        foreach (var (texture, sheet) in _sheets)
            if (_frame - sheet.LastDrawn > UnusedFrames && _sheets.Remove(texture))
                sheet.Dispose();
    }

    public int Count => _sheets.Count;

    /// <summary>Drops every copy at once.</summary>
    public void Clear()
    {
        foreach (var sheet in _sheets.Values)
            sheet.Dispose();
        _sheets.Clear();
    }

    public void Dispose() => Clear();
}
