using System.Security.Cryptography;
using System.Text;
using SkiaSharp;
using Zennora.Platform.Drawing;

namespace Zennora.LocalServices.Social;

/// <summary>
/// A person's picture on the stand-in network, drawn as the game's own avatars are: a face on a rounded tile of a colour, in a
/// rim, with clear corners. The id picks the colours and the hair, so that everybody keeps one face.
/// </summary>
public static class LocalSocialPicture
{
    private const float Canvas = 256;

    private static readonly (string Light, string Body, string Dark)[] Tiles =
    [
        ("#7fd4ff", "#2b9af0", "#1560b8"), ("#a8ee6a", "#4fc23a", "#24802b"), ("#ffc27a", "#ff8a2b", "#c9500f"),
        ("#dca6ff", "#a457ec", "#6a2bb4"), ("#ff9a94", "#f2434d", "#ae1c38"), ("#fff08a", "#ffc928", "#d98a0b"),
        ("#3ec6c0", "#17899a", "#0e5c70"), ("#ff8a70", "#e6455a", "#9d1a35"),
    ];

    private static readonly (string Fill, string Line)[] Skins =
        [("#ffd0a8", "#c98860"), ("#e3a674", "#a86c3e"), ("#a86c48", "#6e4128"), ("#f5c29a", "#b87a50")];

    private static readonly (string Fill, string Line)[] Hairs =
        [("#e8672c", "#a33d14"), ("#5a3522", "#33190c"), ("#2c2f63", "#1c1030"), ("#ffd760", "#a86208"), ("#eeeaf2", "#9a90a6")];

    private static readonly string[] Cuts =
    [
        "M58 128Q44 42 128 42T198 128Q168 112 142 78Q112 114 58 128Z",
        "M58 128Q46 48 128 48T198 128Q150 112 128 80Q106 112 58 128Z",
        "M60 116Q56 40 128 40T196 116Q184 92 160 84Q128 100 96 84Q72 92 60 116Z",
    ];

    public static Texture Draw(string id, int size)
    {
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes(id));
        return new Texture($"social_{id}", size, size, () => Pixels(hash, size));
    }

    private static byte[] Pixels(byte[] hash, int size)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(size / Canvas);

        var tile = new SKRoundRect(SKRect.Create(8, 8, 240, 240), 48);
        var tone = Tiles[hash[0] % Tiles.Length];
        var shirt = Tiles[(hash[0] + 1 + hash[1] % (Tiles.Length - 1)) % Tiles.Length];
        var skin = Skins[hash[2] % Skins.Length];
        var hair = Hairs[hash[3] % Hairs.Length];

        canvas.Save();
        canvas.ClipRoundRect(tile, SKClipOperation.Intersect, antialias: true);
        using (var fill = Gradient(tone, 8, 248))
            canvas.DrawRoundRect(tile, fill);
        using (var halo = new SKPaint { IsAntialias = true })
        {
            halo.Shader = SKShader.CreateRadialGradient(new SKPoint(128, 124), 104,
                [new SKColor(255, 255, 255, 178), new SKColor(255, 255, 255, 98), new SKColor(255, 255, 255, 0)], [0, 0.4f, 1],
                SKShaderTileMode.Clamp);
            canvas.DrawCircle(128, 124, 104, halo);
        }

        Shape(canvas, "M44 260Q48 200 128 198T212 260Z", Gradient(shirt, 198, 260), shirt.Dark);
        Shape(canvas, "M110 180V206Q128 222 146 206V180Z", Solid(skin.Fill), skin.Line);
        Shape(canvas, "M76 134A14 14 0 1 1 48 134A14 14 0 1 1 76 134Z M208 134A14 14 0 1 1 180 134A14 14 0 1 1 208 134Z", Solid(skin.Fill), skin.Line);
        Shape(canvas, "M62 118Q62 58 128 58T194 118Q194 194 128 194T62 118Z", Solid(skin.Fill), skin.Line);
        Shape(canvas, "M109 161Q128 166 147 161Q143 181 128 181T109 161Z", Solid("#9d1a35"), "#9d1a35", 2);
        Shape(canvas, "M113 164Q128 167 143 164L141 169H115Z", Solid("#ffffff"), null);
        Shape(canvas, Cuts[hash[4] % Cuts.Length], Solid(hair.Fill), hair.Line);
        Eyes(canvas);
        canvas.Restore();

        // The rim, as every avatar of the game has it.
        Stroke(canvas, tile, "#8a5a3c", 14);
        Stroke(canvas, tile, "#fff8e6", 7);
        canvas.Flush();
        return bitmap.Bytes;
    }

    private static void Eyes(SKCanvas canvas)
    {
        using var cheeks = Solid("#ff8f86");
        cheeks.Color = cheeks.Color.WithAlpha(140);
        canvas.DrawOval(86, 156, 13, 9, cheeks);
        canvas.DrawOval(170, 156, 13, 9, cheeks);
        using var pupils = Solid("#3a2440");
        canvas.DrawOval(102, 134, 9, 12, pupils);
        canvas.DrawOval(154, 134, 9, 12, pupils);
        using var shine = Solid("#ffffff");
        canvas.DrawCircle(99, 129, 3.5f, shine);
        canvas.DrawCircle(151, 129, 3.5f, shine);
    }

    private static void Shape(SKCanvas canvas, string path, SKPaint fill, string? line, float width = 5)
    {
        using var shape = SKPath.ParseSvgPathData(path);
        using (fill)
            canvas.DrawPath(shape, fill);
        if (line == null)
            return;

        using var stroke = new SKPaint
        {
            IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = SKStrokeCap.Round, Color = SKColor.Parse(line),
        };
        canvas.DrawPath(shape, stroke);
    }

    private static void Stroke(SKCanvas canvas, SKRoundRect tile, string colour, float width)
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, Color = SKColor.Parse(colour) };
        canvas.DrawRoundRect(tile, paint);
    }

    private static SKPaint Solid(string colour) => new() { IsAntialias = true, Color = SKColor.Parse(colour) };

    // From the light tone at the top to the body at the bottom, as the palette's gradients run.
    private static SKPaint Gradient((string Light, string Body, string Dark) tone, float top, float bottom) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, bottom),
            [SKColor.Parse(tone.Light), SKColor.Parse(tone.Body)], SKShaderTileMode.Clamp),
    };
}
