/*
 * Checks particle emitters by what reaches the draw list rather than by their inner state. The
 * constructor puts a camera and a root node on the stage, the tests hang emitters under the root
 * and step the engine, and Drawn turns the captured quads back into world positions and tints.
 * Capturing matters by itself too: some tests call Drawn and drop its result, just to have a frame
 * drawn.
 */
using Zennora.Platform.Drawing;
using Zennora.Platform.Drawing.Particles;
using Zennora.Platform.Scenes;
using Zennora.Platform.UI;
using Zennora.Tests;

namespace Zennora.Platform.Tests.Drawing;

public sealed class ParticleTests : EngineTest
{
    private static readonly ParticleStyle Dot = new() { Size = 0.1f, AlphaOverLife = ParticleStyle.Constant };

    private readonly DrawList _list;
    private readonly Camera _camera;
    private readonly Node _root;

    public ParticleTests()
    {
        _list = new DrawList();
        _camera = Stage.Add(new Node("Camera")).Add<Camera>();
        _root = Stage.Add(new Node("Root"));
    }

    /// <summary>
    /// Heading 60 at speed 4 is a velocity of (2, 3.464). Without drag, y after one second is 3.464
    /// - 4.928 / 2 = 1; with drag 2, x is 2 / 2 * (1 - e^-2) = 0.8647.
    /// </summary>
    [Theory]
    [InlineData(4.928f, 0, 2, 1)]
    [InlineData(1.707f, 2, 0.8647f, 1.0133f)]
    public void AParticleFliesWithGravityAndDrag(float gravity, float drag, float x, float y)
    {
        var emitter = Create(Dot with { Burst = 1, Life = 2, Heading = 60, Speed = 4, Gravity = gravity, Drag = drag });
        StepSeconds(1);
        Assert.InRange(Vector2.Distance(new(x, y), Assert.Single(Drawn()).At), 0, 0.01f);
        StepSeconds(2.1f);
        Assert.Empty(Drawn());
        Assert.False(emitter.IsPlaying);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheSameParticlesLiveWhetherOrNotEveryFrameWasDrawn(bool watched)
    {
        Create(Dot with { Loop = true, Rate = 10, Burst = 3, Bursts = [(0.5f, 2)] });
        for (var i = 0; i < 195; i++)
        {
            Step();
            if (watched)
                Drawn();
        }

        Assert.Equal(15, Drawn().Count);
    }

    [Fact]
    public void ATrailStaysBehindAndOutlivesItsStopAndANewParent()
    {
        // At 240 a second, one frame of 1/60 s emits four dots, spread along the root's jump from
        // 0 to 4, behind the one left at 0.
        var trail = Create(Dot with { Loop = true, Rate = 240, WorldSpace = true });
        Drawn();
        _root.Position = new(4, 0);
        Step();
        Drawn();
        trail.Stop();
        trail.Node.SetParent(_camera.Node);
        Step(10);

        Assert.Equal([0, 1, 2, 3, 4], Drawn().Select(dot => MathF.Round(dot.At.X, 2)));
    }

    [Fact]
    public void APooledEffectRestartsWhereItIsPutInItsNewColour()
    {
        var head = ParticleEmitter.Create("Pop", _root, Dot with { Burst = 2 }, Dot with { Burst = 1, WorldSpace = true });
        Drawn();
        head.Node.Active = false;
        head.Node.Active = true;
        head.Stop(clear: true);
        Assert.Empty(Drawn());

        head.StartColor = new Color(1, 0, 0);
        head.Play();
        // The move comes after Play but before the next capture, and the world-space dot must land
        // at 2 as well, so Play itself may not fix the place of a burst.
        head.Node.Position = new(2, 0);
        Assert.Equal([0xFF0000FF, 0xFF0000FF, 0xFFFFFFFF], Drawn().Select(dot => dot.Tint));
        Assert.All(Drawn(), dot => Assert.Equal(2, dot.At.X, 3));
    }

    [Fact]
    public void InACanvasItIsDrawnOnceAndFadesWithItsGroup()
    {
        _root.Add<Canvas>();
        var window = new Node("Window", _root);
        window.Add<CanvasGroup>().Alpha = 0.5f;
        var falling = Dot with { Burst = 1, Size = 40, Heading = 270, Speed = 2000 };
        var emitter = ParticleEmitter.CreateInCanvas("Confetti", window, falling);
        // Falling at 2000 for half a second covers the 1000 units it starts above the origin.
        emitter.Node.LocalPosition = new(0, 1000);
        StepSeconds(0.5f);

        var dot = Assert.Single(Drawn());
        // Half opacity scales the three colour bytes along with the alpha byte, hence 80 four
        // times.
        Assert.Equal(0x80808080, dot.Tint);
        Assert.InRange(dot.At.Length(), 0, 0.01f);
    }

    private ParticleEmitter Create(ParticleStyle style) => ParticleEmitter.Create("Effect", _root, style);

    private List<(Vector2 At, uint Tint)> Drawn()
    {
        _list.Capture();
        // A quad is four vertices in a row, so corners 0 and 2 lie opposite and their midpoint is
        // its centre.
        var quads = _list.Batches.ToArray().SelectMany(batch => batch.Vertices).Chunk(4);
        return [.. quads.Select(quad => (_camera.ScreenToWorld((quad[0].Position + quad[2].Position) / 2), quad[0].Tint))];
    }
}
