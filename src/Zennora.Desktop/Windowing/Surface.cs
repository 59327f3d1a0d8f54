using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Zennora.Desktop.Hosting;
using Zennora.Platform.Geometry;

namespace Zennora.Desktop.Windowing;

/// <summary>A bare window with a GL context. MonoGame opens it; the loop around it is ours.</summary>
public sealed class Surface : IDisposable
{
    private readonly Microsoft.Xna.Framework.Game _owner;

    /// <exception cref="LaunchException">There is no display, or no GL on it.</exception>
    public Surface(Vector2Int size, bool waitsForDisplay)
    {
        // A click that brings the window forward is also a click on what is under it.
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");

        // Else a dead X display sends SDL on to Wayland, whose library prints a complaint of its own.
        if (OperatingSystem.IsLinux() && IsUnset("WAYLAND_DISPLAY"))
            Sdl.SetHint("SDL_VIDEODRIVER", "x11");

        // With no display SDL settles for drawing into memory, where nobody could play.
        if (NoDisplayIsNamed || Sdl.InitSubSystem(Sdl.Video) != 0 || Sdl.VideoDriver is "offscreen" or "dummy" or "evdev")
            throw new LaunchException("there is no display to open a window on.");

        try
        {
            _owner = new Microsoft.Xna.Framework.Game { IsFixedTimeStep = false, IsMouseVisible = true, InactiveSleepTime = default };
            _ = new GraphicsDeviceManager(_owner)
            {
                PreferredBackBufferWidth = size.X,
                PreferredBackBufferHeight = size.Y,
                PreferredDepthStencilFormat = DepthFormat.None,
                GraphicsProfile = GraphicsProfile.HiDef,
                SynchronizeWithVerticalRetrace = waitsForDisplay,
            };
            _owner.Window.AllowUserResizing = true;
            _owner.SuppressDraw();
            _owner.RunOneFrame();
        }
        catch (Exception exception)
        {
            // Without a context MonoGame trips over a null, which would tell the player nothing.
            var cause = exception.GetBaseException();
            var detail = cause is NullReferenceException ? "." : $" ({cause.Message})";
            throw new LaunchException($"OpenGL is not available on this display{detail}");
        }

        _owner.Window.Title = "Zennora";
    }

    public static bool NoDisplayIsNamed => OperatingSystem.IsLinux() && IsUnset("DISPLAY") && IsUnset("WAYLAND_DISPLAY");

    public GraphicsDevice Device => _owner.GraphicsDevice;

    internal nint Handle => _owner.Window.Handle;

    public void Show()
    {
        Sdl.ShowWindow(Handle);

        // Some drivers give the back buffer the window's size only once it has been presented.
        Device.Clear(Color.Black);
        Device.Present();
    }

    public void Dispose() => _owner.Dispose();

    private static bool IsUnset(string variable) => string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
}
