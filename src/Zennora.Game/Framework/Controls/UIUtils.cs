/*
 * Extension methods that join, leave or clear the event lists of buttons, toggles, input fields
 * and sliders. Each call passes the control through Living, and the conditional access after it
 * skips the rest when Living gives null. Overloads that take a listener list turn it into its
 * Invoke delegate and go on to the plain overload for the same event.
 */
namespace Zennora.Game.Framework.Controls;

/// <summary>
/// Wires and unwires controls in one line; a missing or destroyed control is passed over. A listener list counts as its
/// <c>Invoke</c>, so the same list removes what it added.
/// </summary>
public static class UIUtils
{
    public static void AddClickListener(this Button? button, Action? listener) => Living(button)?.Clicked.Add(listener);

    /// <summary>
    /// Every call makes a new delegate from list.Invoke, but delegates with the same target and
    /// method are equal, so the matching remove call finds it. The list must not be null even when
    /// the button is, because the delegate is made before the button is checked.
    /// </summary>
    public static void AddClickListener(this Button? button, OneListener list) => button.AddClickListener(list.Invoke);

    public static void RemoveClickListener(this Button? button, Action? listener) => Living(button)?.Clicked.Remove(listener);

    public static void RemoveClickListener(this Button? button, OneListener list) => button.RemoveClickListener(list.Invoke);

    /// <summary>
    /// Clears the whole event, including listeners that other code has joined.
    /// </summary>
    public static void RemoveAllClickListeners(this Button? button) => Living(button)?.Clicked.Clear();

    public static void AddClickListener(this ToggleOverride? toggle, Action? listener) => Living(toggle)?.onClick.Add(listener);

    public static void RemoveAllClickListeners(this ToggleOverride? toggle) => Living(toggle)?.onClick.Clear();

    public static void AddToggleListener(this Toggle? toggle, Action<bool>? listener) => Living(toggle)?.ValueChanged.Add(listener);

    public static void AddToggleListener(this Toggle? toggle, OneListener<bool> list) => toggle.AddToggleListener(list.Invoke);

    public static void RemoveToggleListener(this Toggle? toggle, Action<bool>? listener) =>
        Living(toggle)?.ValueChanged.Remove(listener);

    public static void RemoveToggleListener(this Toggle? toggle, OneListener<bool> list) => toggle.RemoveToggleListener(list.Invoke);

    public static void RemoveAllToggleListeners(this Toggle? toggle) => Living(toggle)?.ValueChanged.Clear();

    public static void AddValueChangeListener(this InputField? field, Action<string>? listener) =>
        Living(field)?.ValueChanged.Add(listener);

    public static void AddValueChangeListener(this InputField? field, OneListener<string> list) =>
        field.AddValueChangeListener(list.Invoke);

    public static void RemoveValueChangeListener(this InputField? field, Action<string>? listener) =>
        Living(field)?.ValueChanged.Remove(listener);

    public static void RemoveValueChangeListener(this InputField? field, OneListener<string> list) =>
        field.RemoveValueChangeListener(list.Invoke);

    public static void RemoveAllValueChangeListeners(this InputField? field) => Living(field)?.ValueChanged.Clear();

    /// <summary>
    /// Joins OnValueChangedByInertia, the same event that RemoveAllValueChangeListeners clears for
    /// a slider.
    /// </summary>
    public static void AddValueChangeListener(this SliderOverride? slider, Action<float>? listener) =>
        Living(slider)?.OnValueChangedByInertia.Add(listener);

    public static void AddValueChangeListener(this SliderOverride? slider, OneListener<float> list) =>
        slider.AddValueChangeListener(list.Invoke);

    public static void RemoveAllValueChangeListeners(this SliderOverride? slider) => Living(slider)?.OnValueChangedByInertia.Clear();

    public static void AddEndEditListener(this InputField? field, Action<string>? listener) => Living(field)?.EditEnded.Add(listener);

    public static void RemoveEndEditListener(this InputField? field, Action<string>? listener) =>
        Living(field)?.EditEnded.Remove(listener);

    public static void RemoveAllEndEditListeners(this InputField? field) => Living(field)?.EditEnded.Clear();

    /// <summary>
    /// Turns a destroyed control into a real null. The callers' conditional access tests only the
    /// reference, so without this step it would go on to use a control that is already destroyed.
    /// </summary>
    private static T? Living<T>(T? control) where T : Control => control.Exists() ? control : null;
}
