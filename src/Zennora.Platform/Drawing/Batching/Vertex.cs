using System.Runtime.InteropServices;

namespace Zennora.Platform.Drawing.Batching;

/// <summary>Laid out for the graphics card: screen pixels (y up), a fraction of the texture (y down), premultiplied RGBA.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector2 Position, Vector2 TexturePoint, uint Tint)
{
    internal static uint Ink(Color color, Material? material)
    {
        if (material is { IsGrey: true })
            color = color.Greyed();

        // Premultiplied colour that covers nothing is added to what is under it, so glows need no batch of their own.
        var alpha = Math.Clamp(color.A, 0, 1);
        return Pack(new Vector4(color.R * alpha, color.G * alpha, color.B * alpha, material is { IsAdditive: true } ? 0 : alpha));
    }

    internal static Vertex Lerp(in Vertex from, in Vertex to, float t) => new(
        Vector2.Lerp(from.Position, to.Position, t),
        Vector2.Lerp(from.TexturePoint, to.TexturePoint, t),
        from.Tint == to.Tint ? from.Tint : Pack(Vector4.Lerp(Unpack(from.Tint), Unpack(to.Tint), t)));

    private static uint Pack(Vector4 tint)
    {
        var bytes = Vector4.Clamp(tint, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }

    private static Vector4 Unpack(uint tint) => new Vector4((byte)tint, (byte)(tint >> 8), (byte)(tint >> 16), tint >> 24) / 255;
}
