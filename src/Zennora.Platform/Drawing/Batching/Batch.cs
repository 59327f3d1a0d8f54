namespace Zennora.Platform.Drawing.Batching;

/// <summary>Quads of one texture, four vertices each, in order round the edge.</summary>
public sealed class Batch
{
    private Vertex[] _vertices = new Vertex[256];

    public Texture Texture { get; private set; } = Texture.White;

    public int VertexCount { get; private set; }

    public ArraySegment<Vertex> Vertices => new(_vertices, 0, VertexCount);

    internal void Reset(Texture texture) => (Texture, VertexCount) = (texture, 0);

    /// <summary>Adds a convex polygon as a fan of quads; a last triangle repeats a corner.</summary>
    internal void Add(ReadOnlySpan<Vertex> polygon)
    {
        for (var i = 1; i + 1 < polygon.Length; i += 2)
        {
            if (VertexCount == _vertices.Length)
                Array.Resize(ref _vertices, VertexCount * 2);

            _vertices[VertexCount++] = polygon[0];
            _vertices[VertexCount++] = polygon[i];
            _vertices[VertexCount++] = polygon[i + 1];
            _vertices[VertexCount++] = polygon[Math.Min(i + 2, polygon.Length - 1)];
        }
    }
}
