namespace Zennora.Game.Debug;

/// <summary>How fast items fall, in board units a second, and a panel that tunes it while a level runs.</summary>
public sealed class SettingSpeed : Component
{
    public static float speed = 6.2f, maxSpeed = 25;

    /// <summary>Gained in every frame of a fall.</summary>
    public static float increment = 1.2f;

    // A speed of zero would leave items hanging in the air, and the level with them.
    private const float SpeedStep = 0.1f, IncrementStep = 0.01f, Slowest = SpeedStep;

    private readonly Row _speed, _increment, _maxSpeed;

    private SettingSpeed(Node panel) =>
        (_speed, _increment, _maxSpeed) =
            (AddRow(panel, "Speed", 130), AddRow(panel, "Increment", 0), AddRow(panel, "MaxSpeed", -130));

    public static SettingSpeed? Init { get; private set; }

    /// <summary>The panel, working at once.</summary>
    public static SettingSpeed AddTo(Node parent)
    {
        var panel = parent.AddCard(nameof(SettingSpeed)).Sized(900, 440).Node;
        var settings = panel.Add(new SettingSpeed(panel));
        settings.Startss();
        return settings;
    }

    public void Startss()
    {
        _speed.Bind(addS, minusS);
        _increment.Bind(addI, minusI);
        _maxSpeed.Bind(addMax, minusMax);
        Show();
    }

    public void addS() => Change(ref speed, SpeedStep, Slowest);

    public void minusS() => Change(ref speed, -SpeedStep, Slowest);

    public void addI() => Change(ref increment, IncrementStep, 0);

    public void minusI() => Change(ref increment, -IncrementStep, 0);

    public void addMax() => Change(ref maxSpeed, SpeedStep, Slowest);

    public void minusMax() => Change(ref maxSpeed, -SpeedStep, Slowest);

    protected override void OnCreate() => Init = this;

    private static Row AddRow(Node panel, string name, float y) => new(
        AddStepButton(panel, $"Add{name}", "+").At(350, y),
        AddStepButton(panel, $"Minus{name}", "-").At(-350, y),
        panel.AddText(name).Sized(540, 100).At(0, y));

    private static ButtonLabel AddStepButton(Node panel, string name, string sign)
    {
        var button = panel.AddButton(name, Tone.Go).Sized(130, 110);
        button.Text = sign;
        return button;
    }

    private void Change(ref float value, float step, float least)
    {
        value = Math.Max(least, MathF.Round(value + step, 2));
        Show();
    }

    private void Show() =>
        (_speed.Label.Text, _increment.Label.Text, _maxSpeed.Label.Text) =
            ($"speed = {speed}", $"incr = {increment}", $"max speed = {maxSpeed}");

    private sealed record Row(Button Add, Button Minus, Label Label)
    {
        public void Bind(Action add, Action minus)
        {
            Add.Clicked.Add(add);
            Minus.Clicked.Add(minus);
        }
    }
}
