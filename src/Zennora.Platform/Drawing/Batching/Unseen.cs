namespace Zennora.Platform.Drawing.Batching;

/// <summary>
/// The whole of each picture that was drawn in part or not at all because something covers it, a batch a texture, in no
/// order. The host keeps the copies of a texture that these ask for as if they were drawn: a window that opens over the
/// house and closes again makes no card of it again.
/// </summary>
public sealed class Unseen
{
    private readonly List<Batch> _batches = [];
    private int _count;

    public ReadOnlySpan<Batch> Batches => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_batches)[.._count];

    internal void Clear() => _count = 0;

    internal void Add(Texture texture, ReadOnlySpan<Vertex> polygon)
    {
        var index = 0;
        while (index < _count && _batches[index].Texture != texture)
            index++;
        if (index == _count)
        {
            if (_count == _batches.Count)
                _batches.Add(new Batch());
            _batches[_count++].Reset(texture);
        }

        _batches[index].Add(polygon);
    }
}
