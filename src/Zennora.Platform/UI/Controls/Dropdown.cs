using Zennora.Platform.Input;
using Zennora.Platform.Scenes;
using Zennora.Platform.Text;
using Zennora.Platform.UI.Pointing;

namespace Zennora.Platform.UI.Controls;

/// <summary>One choice from a list that a click unfolds over everything else on its sorting layer.</summary>
public class Dropdown : Control, IClickHandler
{
    private readonly List<Button> _items = [];
    private int _value;

    /// <summary>Raised on every change, by a click or by code.</summary>
    public ControlEvent<int> ValueChanged { get; } = new();

    public required Label Caption { get; init; }

    /// <summary>A child with a layout group, active only while the dropdown is open.</summary>
    public required Node List { get; init; }

    /// <summary>Builds the detached row for one option.</summary>
    public required Func<string, Button> BuildItem { get; init; }

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            Value = _value;
        }
    } = [];

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => _value;
        set
        {
            var before = _value;
            _value = Math.Max(0, Math.Min(value, Options.Count - 1));
            if (IsActiveAndEnabled)
                Close();
            if (_value != before)
                ValueChanged.Invoke(_value);
        }
    }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (List.Active)
            Close();
        else if (IsInteractable)
            Open();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Close();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    private void Open()
    {
        for (var i = 0; i < Options.Count; i++)
        {
            var (item, index) = (BuildItem(Options[i]), i);
            item.Clicked.Add(() => Value = index);
            item.Node.SetParent(List);
            _items.Add(item);
        }

        var around = Canvas.Of(Node);
        while (around is { SortsItself: false })
            around = Canvas.Of(around.Node.Parent);

        var canvas = List.GetOrAdd<Canvas>();
        (canvas.OverrideSorting, canvas.SortingOrder) = (true, short.MaxValue);
        canvas.SortingLayer = around?.SortingLayer ?? canvas.SortingLayer;
        List.Active = true;
        PointerRouter.Pressed += CloseIfOutside;
    }

    private void Close()
    {
        PointerRouter.Pressed -= CloseIfOutside;
        Caption.Text = Options.ElementAtOrDefault(_value) ?? "";
        List.Active = false;
        _items.ForEach(static item => item.Node.Destroy());
        _items.Clear();
    }

    private void CloseIfOutside()
    {
        if (PointerRouter.HitTest(Pointer.Position)?.Node.IsWithin(Node) != true)
            Close();
    }
}
