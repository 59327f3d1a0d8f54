using System.Diagnostics.CodeAnalysis;
using Microsoft.Xna.Framework.Graphics;
using Zennora.Platform;
using Zennora.Platform.Assets;
using Zennora.Platform.Device;
using Zennora.Platform.Drawing;
using Zennora.Platform.Geometry;
using Texture = Zennora.Platform.Drawing.Texture;

namespace Zennora.Desktop.Windowing;

/// <summary>Shows the running engine and tells it what the player does. One window can serve several engines in turn.</summary>
public sealed class Window : IClipboard, IDisposable
{
    public static readonly Vector2Int LeastSize = new(640, 360);

    private readonly Surface _surface;
    private readonly Painter _painter;
    private readonly WindowInput _input = new();
    private DrawList? _list;

    // A frame handed to the graphics card and not yet shown.
    private bool _painting;

    /// <inheritdoc cref="Surface(Vector2Int, bool)"/>
    public Window(Vector2Int size, bool waitsForDisplay = false)
    {
        _surface = new Surface(size, waitsForDisplay);
        _painter = new Painter(_surface.Device);
        Size = size;
        Sdl.SetWindowMinimumSize(_surface.Handle, LeastSize.X, LeastSize.Y);
        _surface.Show();
    }

    public Vector2Int Size { get; private set; }

    /// <summary>True when the picture was resized or uncovered since it was last drawn.</summary>
    public bool IsStale { get; private set; } = true;

    /// <summary>Of the last frame.</summary>
    public int DrawCalls => _list?.Batches.Length ?? 0;

    /// <summary>How many textures have a copy on the graphics card.</summary>
    internal int TexturesHeld => _painter.TexturesHeld;

    string IClipboard.Text { get => Sdl.ClipboardText; set => Sdl.ClipboardText = value; }

    /// <summary>Becomes the screen and the clipboard of the running engine.</summary>
    public void Attach()
    {
        // The engine before this one took its textures with it, and a copy is only dropped after frames unused, which a
        // tool that draws once for each engine would never reach.
        _painter.Forget();
        Screen.Resize(Size.X, Size.Y);
        Clipboard.Provider = this;
        DeviceInfo.GraphicsVendor = Sdl.GraphicsVendor ?? DeviceInfo.GraphicsVendor;
        DeviceInfo.GraphicsName = _surface.Device.Adapter.Description;
        SetIcon(Art.Get("program/icon"));
    }

    /// <summary>Passes on everything that has happened since the last call.</summary>
    public void Poll()
    {
        while (Sdl.PollEvent(out var next) != 0)
        {
            if (next.Type == Sdl.EventType.Quit)
                App.Quit();
            else if (next.Type == Sdl.EventType.Window)
                Handle(next.WindowChange);
            else
                _input.Handle(next);
        }
    }

    /// <summary>
    /// Shows the frame drawn last and starts on this one, which <see cref="ShowDrawn"/> or the next call shows. A game that steps
    /// again at once, as one does that falls behind, lays out its next frame while the graphics card draws this one: without a
    /// card, that is most of a frame's time.
    /// </summary>
    public void Draw()
    {
        Capture();
        ShowDrawn();
        _painter.Paint(_list);
        Sdl.Flush();
        _painting = true;
        IsStale = false;
    }

    /// <summary>Shows the frame that <see cref="Draw"/> started, if it has not been shown yet.</summary>
    public void ShowDrawn()
    {
        if (!_painting)
            return;
        _surface.Device.Present();
        _painting = false;
    }

    public Texture Screenshot()
    {
        Capture();
        _painter.Paint(_list);
        _painting = false;
        var pixels = new byte[Size.X * Size.Y * 4];
        _surface.Device.GetBackBufferData(pixels);

        // The device deletes the textures given up a frame ago only when it presents, and a tool may do nothing but take pictures.
        _surface.Device.Present();
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = byte.MaxValue;
        return new Texture("screenshot", Size.X, Size.Y, () => pixels);
    }

    public void Dispose()
    {
        _painter.Dispose();
        _surface.Dispose();
    }

    private void SetIcon(Sprite icon)
    {
        var (left, top, width, height) = ((int)icon.Region.X, (int)icon.Region.Y, (int)icon.Region.Width, (int)icon.Region.Height);
        var page = icon.Texture.ReadPixels();
        var pixels = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
            page.AsSpan(((top + y) * icon.Texture.Width + left) * 4, width * 4).CopyTo(pixels.AsSpan(y * width * 4));

        // The system wants colours that are not premultiplied.
        for (var i = 0; i < pixels.Length; i++)
            if (i % 4 != 3 && pixels[i | 3] is > 0 and var alpha)
                pixels[i] = (byte)Math.Min(byte.MaxValue, pixels[i] * byte.MaxValue / alpha);
        Sdl.SetWindowIcon(_surface.Handle, pixels, width, height);
    }

    [MemberNotNull(nameof(_list))]
    private void Capture()
    {
        _list ??= new DrawList();
        _list.Capture();

        // Batched now, while the card may still be busy with the frame before.
        _ = _list.Batches;
    }

    private void Handle(Sdl.WindowChange change)
    {
        switch (change)
        {
            case Sdl.WindowChange.Exposed:
                IsStale = true;
                break;
            case Sdl.WindowChange.SizeChanged:
                FollowSize();
                break;
            case Sdl.WindowChange.Minimised:
                App.NotifyPause(true);
                break;
            case Sdl.WindowChange.Restored or Sdl.WindowChange.Maximised or Sdl.WindowChange.Shown:
                App.NotifyPause(false);
                break;
            case Sdl.WindowChange.FocusGained or Sdl.WindowChange.FocusLost:
                App.NotifyFocus(change == Sdl.WindowChange.FocusGained);
                break;
            case Sdl.WindowChange.Close:
                App.Quit();
                break;
        }
    }

    private void FollowSize()
    {
        Sdl.GetWindowSize(_surface.Handle, out var width, out var height);
        var device = _surface.Device;
        (device.PresentationParameters.BackBufferWidth, device.PresentationParameters.BackBufferHeight) = (width, height);
        device.Viewport = new Viewport(0, 0, width, height);
        Size = new Vector2Int(width, height);
        Screen.Resize(width, height);

        // This frame may still land in a back buffer of the old size; the next one is whole.
        Draw();
        IsStale = true;
    }
}
