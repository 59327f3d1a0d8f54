using System.Collections;
using System.Globalization;
using System.Text;
using Zennora.Platform.Device;

namespace Zennora.Game.Debug.Console;

/// <summary>The measured frame rate and this process's memory, sampled twice a second.</summary>
public sealed class FPSCounter : Component
{
    public const string MB = " mb", GB = " gb";
    public const string RESERVED_MEMORY = "Reserved memory: ", ALLOCATED_MEMORY = "Allocated memory: ", UNUSED_MEMORY = "Unused memory: ";
    public const string SYSTEM_MEMORY = "System Memory Size: ", GRAPHICS_MEMORY = "Graphics Memory Size: ";
    public const string COLOR_START = "<color=#00EAFFFF>", COLOR_END = "</color>";

    // The renderer reports no video memory of its own, so the line says so rather than show a made-up figure.
    private const string GraphicsUnknown = "unknown";

    public static readonly Color Slow = Color.Hex(0xff3030), Uneven = Color.Hex(0xffe030), Fair = Color.Hex(0x40e040);

    private readonly StringBuilder _descriptionStringBuilder = new(1000);
    private readonly Dictionary<float, string> _fpsCache = new(5000), _figureCache = [];
    private Label _fpsLabel = null!, _descriptionLabel = null!;
    private long _accumValue = -1;

    public float _frequency = 0.5f;

    public float Fps { get; private set; }

    public Label FpsLabel => _fpsLabel;

    public Label DescriptionLabel => _descriptionLabel;

    /// <summary>The colour and text for a measured rate.</summary>
    public static (Color Color, string Text) Describe(float fps)
    {
        var color = fps < 10 ? Slow : fps < 30 ? Uneven : fps < 45 ? Fair : Color.White;
        var shown = MathF.Floor(fps * 100) / 100;
        return (color, string.Format(CultureInfo.InvariantCulture, "{0} fps [{1:0.00}%]", shown, shown / 60 * 100));
    }

    public static FPSCounter AddTo(Node parent)
    {
        // On the bottom edge, right of the middle and beside the windows panel: clear of the corners, where windows, the
        // house and the level keep their controls.
        var card = parent.AddCard(nameof(FPSCounter)).Pin(Anchor.Bottom, 340, 30).Sized(640, 330);
        card.TakesTaps = true;
        card.Node.Add<PanelDrag>();
        var counter = card.Node.Add<FPSCounter>();
        counter._fpsLabel = card.AddCaption("Fps", 48).OneLine().Literal().Pin(Anchor.Top, 0, -20).Sized(590, 70);
        counter._descriptionLabel = card.AddText("Description", 30).Aligned(TextAlign.TopLeft).Stretched(new Insets(30, 24, 24, 100));
        return counter;
    }

    protected override void OnCreate()
    {
        for (var hundredths = 2500; hundredths < 3200; hundredths++)
            Cached(_fpsCache, hundredths / 100f, value => Describe(value).Text);
    }

    protected override void OnEnable() => StartRoutine(Sample());

    protected override void OnDisable() => StopAllRoutines();

    private static string Cached(Dictionary<float, string> cache, float value, Func<float, string> format)
    {
        if (!cache.TryGetValue(value, out var text))
            cache[value] = text = format(value);
        return text;
    }

    private static float Floored(double value) => (float)(Math.Floor(value * 100) / 100);

    private IEnumerator Sample()
    {
        var (frame, time) = (Clock.Frame, Clock.RealTime);
        while (true)
        {
            yield return Wait.Seconds(_frequency);
            var seconds = Clock.RealTime - time;
            Fps = seconds > 0 ? (Clock.Frame - frame) / seconds : 0;
            var fps = MathF.Floor(Fps * 100) / 100;
            _fpsLabel.Color = Describe(fps).Color;
            _fpsLabel.Text = Cached(_fpsCache, fps, value => Describe(value).Text);
            Describe();
            (frame, time) = (Clock.Frame, Clock.RealTime);
        }
    }

    /// <summary>
    /// Reserved is what the process holds, allocated what the managed heap has live, and unused what that heap has taken
    /// from the system beyond it at the last collection.
    /// </summary>
    private void Describe()
    {
        var reserved = Environment.WorkingSet / 1048576.0;
        var allocated = GC.GetTotalMemory(false) / 1048576.0;
        var unused = Math.Max(0, GC.GetGCMemoryInfo().TotalCommittedBytes / 1048576.0 - allocated);
        var system = DeviceInfo.MemoryMB / 1024.0;
        var summary = HashCode.Combine(Floored(reserved), Floored(allocated), Floored(unused), Floored(system));
        if (summary == _accumValue)
            return;

        _accumValue = summary;
        _descriptionStringBuilder.Clear().Append(COLOR_START)
            .Append(RESERVED_MEMORY).Append(Figure(reserved)).Append(MB).Append('\n')
            .Append(ALLOCATED_MEMORY).Append(Figure(allocated)).Append(MB).Append('\n')
            .Append(UNUSED_MEMORY).Append(Figure(unused)).Append(MB).Append('\n')
            .Append(SYSTEM_MEMORY).Append(Figure(system)).Append(GB).Append('\n')
            .Append(GRAPHICS_MEMORY).Append(GraphicsUnknown)
            .Append(COLOR_END);
        _descriptionLabel.Text = _descriptionStringBuilder.ToString();
    }

    private string Figure(double value) => Cached(_figureCache, Floored(value), figure => figure.ToString(CultureInfo.InvariantCulture));
}
