/*
 * Draws one frame from a DrawList whose batches are made of quads, four vertices each. Paint sets
 * the device's state once, shows every batch to the texture cache, and only then draws the batches
 * in list order, so that later ones cover earlier ones. The index and vertex arrays are reused by
 * each draw call. The graphics device belongs to the caller and is not disposed here.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Zennora.Platform.Drawing;
using Zennora.Platform.Drawing.Batching;

namespace Zennora.Desktop.Windowing;

/// <summary>Hands a draw list to the graphics card, one call a batch.</summary>
internal sealed class Painter(GraphicsDevice device) : IDisposable
{
    /// <summary>
    /// 8192 whole quads. The highest index is then 32767, the most a short can hold, and since this
    /// is a multiple of 4 no quad is split between calls.
    /// </summary>
    private const int VerticesPerCall = 32768;

    private static readonly int[] QuadCorners = [0, 1, 2, 0, 2, 3];

    /// <summary>
    /// Two triangles a quad: index 7 belongs to quad 1, corner 1, so it is 7 / 6 * 4 + 1 = 5.
    /// </summary>
    private readonly short[] _indices =
        [.. Enumerable.Range(0, VerticesPerCall / 4 * 6).Select(i => (short)(i / 6 * 4 + QuadCorners[i % 6]))];

    private readonly Vertex[] _vertices = new Vertex[VerticesPerCall];
    private readonly TextureCache _textures = new(device);
    private readonly SpriteEffect _effect = new(device);

    /// <summary>
    /// Has to match the memory layout of Vertex: position at byte 0, texture point at 8, colour at
    /// 16.
    /// </summary>
    private readonly VertexDeclaration _layout = new(
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0),
        new VertexElement(16, VertexElementFormat.Color, VertexElementUsage.Color, 0));

    public void Paint(DrawList list)
    {
        var (red, green, blue, _) = list.Background;
        device.Clear(ClearOptions.Target, new Microsoft.Xna.Framework.Color(red, green, blue), 1, 0);
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = RasterizerState.CullNone;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        // The list's y grows upwards, the effect's downwards: with a height of 720, y 0 becomes
        // 720 and y 720 becomes 0. The flip reverses the triangles' winding, which is why culling
        // is off.
        _effect.TransformMatrix = Matrix.CreateScale(1, -1, 1) * Matrix.CreateTranslation(0, device.Viewport.Height, 0);
        _effect.CurrentTechnique.Passes[0].Apply();

        // A card is made once for the whole frame's pictures of its texture, not again for each batch that holds more of it.
        foreach (var batch in list.Batches)
            _textures.See(batch.Texture, batch.Vertices);
        foreach (var batch in list.Unseen.Batches)
            _textures.SeeCovered(batch.Texture, batch.Vertices);
        foreach (var batch in list.Batches)
            Paint(batch);
        _textures.EndFrame();
    }

    /// <summary>How many textures have a copy on the graphics card.</summary>
    public int TexturesHeld => _textures.Count;

    /// <summary>Drops the graphics card's copies of every texture.</summary>
    public void Forget() => _textures.Clear();

    public void Dispose()
    {
        _textures.Dispose();
        _effect.Dispose();
        _layout.Dispose();
    }

    private void Paint(Batch batch)
    {
        var sheet = _textures.Get(batch.Texture);
        device.Textures[0] = sheet.Card;
        for (var first = 0; first < batch.VertexCount; first += VerticesPerCall)
        {
            var count = Math.Min(VerticesPerCall, batch.VertexCount - first);
            sheet.Aim(batch.Vertices.AsSpan(first, count), _vertices);
            // A batch of 40000 vertices takes two calls, of 32768 and 7232. Four vertices make two
            // triangles, hence count / 2.
            device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, _vertices, 0, count, _indices, 0, count / 2, _layout);
        }
    }
}
