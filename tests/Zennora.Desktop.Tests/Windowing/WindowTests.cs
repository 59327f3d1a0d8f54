/*
 * Opens a real window on a virtual display, under a real window manager, and checks both what it
 * draws and what input reaches the engine. The display and manager come first, then the
 * environment variables, and only then the window, which lives in this process. After the
 * materials are checked the window is attached again, and the rest of the test runs on that
 * attachment. Do sends input with xdotool and keeps polling, stepping and drawing until its effect
 * is seen.
 */
using System.Diagnostics;
using System.Threading;
using Zennora.Desktop.Windowing;
using Zennora.Platform;
using Zennora.Platform.Device;
using Zennora.Platform.Drawing;
using Zennora.Platform.Geometry;
using Zennora.Platform.Input;
using Zennora.Platform.Scenes;
using Zennora.Platform.Text;
using Zennora.Platform.UI;
using Zennora.Platform.UI.Controls;
using Zennora.Platform.UI.Pointing;
using Zennora.Tests;

namespace Zennora.Desktop.Tests.Windowing;

/// <summary>One test, because a process can only ever draw from the thread that opened its first window.</summary>
public sealed class WindowTests : EngineTest
{
    [WindowFact("xdotool", "openbox")]
    public void TheWindowDrawsAndHearsARealMouseKeyboardAndWindowManager()
    {
        using var display = new Display();
        using var manager = Process.Start(display.Showing(new ProcessStartInfo("openbox") { RedirectStandardError = true }))!;
        AwaitWindowManager(display);
        // The window is opened by this process and not by a child, so its own environment must
        // name the display.
        NativeEnvironment.Set("DISPLAY", display.Name!);
        NativeEnvironment.Set("SDL_VIDEODRIVER", "x11");
        using var window = new Window(new Vector2Int(1280, 720));
        window.Attach();
        Assert.NotEqual("None", DeviceInfo.GraphicsVendor);
        Stage.Spawn<Camera>().Background = Color.Hex(0x0000ff);

        DrawsEachMaterial(window);

        // The window serves the next engine with none of the textures of the one before on the card.
        Assert.NotEqual(0, window.TexturesHeld);
        // The check before this one shows that textures were held, so the zero after it means that
        // attaching let them go.
        window.Attach();
        Assert.Equal(0, window.TexturesHeld);

        var field = AddField();
        var turned = 0f;
        Engine.On(FramePhase.Update, () => turned += Pointer.Wheel);

        Do("windowactivate --sync %1 mousemove --window %1 640 100 click 1", () => Pointer.WentUp);
        // The mouse tool counts rows from the top and the engine from the bottom, at pixel
        // centres: 720 - 100 - 0.5 = 619.5.
        Assert.Equal(new Vector2(640.5f, 619.5f), Pointer.Position);
        // Button 4 turns the wheel up and button 5 down: three up and one down leave 2.
        Do("click 4 click 4 click 5 click 4", () => turned == 2);
        // BackSpace takes the x away, and Home puts the 1 in front of what is left.
        Do("key H i x BackSpace Home 1", () => field.Text == "1Hi");
        Do("key ctrl+a ctrl+x", () => field.Text == "");
        Assert.Equal("1Hi", Clipboard.Text);
        Do("key ctrl+v ctrl+v", () => field.Text == "1Hi1Hi");
        Do("key Return", () => PointerRouter.Selected == null);
        Do("key Escape", () => Keyboard.WentDown(Key.Escape));

        Do("windowsize %1 1890 810", () => Screen.Size == new Vector2(1890, 810));
        // Column 1889 is the last of the new width, so the picture must have grown with the
        // window.
        Assert.Equal([0, 0, 255, 255], PixelAt(window.Screenshot(), 1889, 0));

        Do("windowminimize %1", () => App.IsPaused && !App.HasFocus);
        Do("windowactivate %1", () => !App.IsPaused && App.HasFocus);
        Do("key alt+F4", () => App.WantsToQuit);

        // Runs one xdotool command and pumps the window by hand until the effect has been seen and
        // the tool has exited. Waiting for the exit keeps one command's input from running into
        // the next.
        void Do(string commands, Func<bool> hasHappened)
        {
            // Keys that are addressed to a window are only pretended, so they go out with no window chosen.
            var arguments = commands.Contains("%1") ? $"search --name ^Zennora$ {commands}" : commands;
            using var tool = Process.Start(display.Showing(new ProcessStartInfo("xdotool", arguments)))!;
            var (watch, happened) = (Stopwatch.StartNew(), false);
            while (!happened || !tool.HasExited)
            {
                Assert.True(watch.Elapsed < HangGuard.Patience, $"Nothing came of '{commands}'.");
                window.Poll();
                Step();
                window.Draw();
                // The result is kept once true, since a state such as a button going up may be
                // gone by the next step.
                happened |= hasHappened();
            }
        }
    }

    private static void AwaitWindowManager(Display display)
    {
        Assert.True(SpinWait.SpinUntil(Answers, HangGuard.Patience), "The window manager did not start.");

        // Asking for the current desktop serves as the sign of life: the tool is run again until
        // it exits with 0.
        bool Answers()
        {
            var start = new ProcessStartInfo("xdotool", "get_desktop") { RedirectStandardError = true, RedirectStandardOutput = true };
            using var tool = Process.Start(display.Showing(start))!;
            tool.WaitForExit();
            return tool.ExitCode == 0;
        }
    }

    private static void DrawsEachMaterial(Window window)
    {
        // Only the upper half is red, which also shows a picture drawn upside down.
        byte[] pixels = [.. Enumerable.Range(0, 512 * 512).SelectMany(i => i < 256 * 512 ? new byte[] { 255, 0, 0, 255 } : new byte[4])];
        // One sprite serves all the cases; the loop below changes its material, colour and scale
        // before each screenshot.
        var sprite = Stage.Spawn<SpriteRenderer>();
        sprite.Sprite = new Sprite("half", new Texture("half", 512, 512, () => pixels));
        (Material Material, float Alpha, float Scale, int[] Seen)[] cases =
        [
            (Material.Default, 1, 1, [255, 0, 0, 255]),
            (Material.Default, 0.4f, 1, [102, 0, 153, 255]),
            (Material.Default, 1, 0.05f, [255, 0, 0, 255]),
            (Material.Additive, 1, 1, [255, 0, 255, 255]),
            (Material.Grey, 1, 1, [76, 76, 76, 255]),
        ];

        foreach (var (material, alpha, scale, seen) in cases)
        {
            (sprite.Material, sprite.Color, sprite.Node.LocalScale) = (material, Color.White.WithAlpha(alpha), new Vector2(scale));
            var picture = window.Screenshot();
            // Over the blue background, alpha 0.4 gives 255 * 0.4 = 102 red and 255 * 0.6 = 153
            // blue. Additive keeps the blue and adds the red, and grey weighs pure red at about
            // 0.299, which is 76. Two levels of difference are allowed for rounding.
            Assert.Equal(seen, PixelAt(picture, 640, 355), (expected, actual) => Math.Abs(expected - actual) <= 2);
            // Rows 355 and 365 lie just either side of the middle row, 360, so even the sprite at
            // scale 0.05 is tested close to its edge between red and clear.
            Assert.Equal([0, 0, 255, 255], PixelAt(picture, 640, 365));
        }
    }

    private static InputField AddField()
    {
        // The test's click at 640,100 has to land on this field, so its place and that click must
        // change together.
        var node = new Node("Field") { AnchoredPosition = new Vector2(0, 520), Size = new Vector2(800, 120) };
        node.Add<Image>();
        var field = node.Add(new InputField { Label = new Node("Text", node) { Size = node.Size }.Add<Label>() });
        node.SetParent(Stage.Spawn<Canvas>().Node);
        return field;
    }

    /// <summary>
    /// Takes rows from the top and four bytes to a pixel, in the order red, green, blue, alpha.
    /// </summary>
    private static int[] PixelAt(Texture picture, int x, int y) =>
        [.. picture.ReadPixels().Skip((y * picture.Width + x) * 4).Take(4).Select(channel => (int)channel)];
}
